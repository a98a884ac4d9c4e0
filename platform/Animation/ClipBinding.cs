/*
 * Resolves each track path of a clip against an animator's transform once, in the constructor, so
 * that sampling needs no lookups. The results sit in two arrays that share the index of the clip's
 * track list. Sample turns a normalised time into clip time and hands each track its own target.
 */
namespace Aerolune.Platform;

/// <summary>A clip's tracks resolved to the objects under one animator, found once and reused every frame.</summary>
internal sealed class ClipBinding
{
    readonly AnimationClip clip;
    readonly Transform?[] targets;
    readonly IColored?[] colored;

    public ClipBinding(AnimationClip clip, Animator animator)
    {
        this.clip = clip;
        var tracks = clip.Tracks;
        targets = new Transform?[tracks.Count];
        colored = new IColored?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Path.Length == 0 ? animator.Transform : animator.Transform.Find(track.Path);
            if (target is null)
            {
                // The slot stays null, which Sample skips, so a missing object costs one warning
                // and the other tracks still play.
                Debug.LogWarning($"Animator '{animator.Name}': clip '{clip.Name}' animates '{track.Path}', which is not under it");
                continue;
            }
            targets[i] = target;
            if (!track.AnimatesColor) continue;
            colored[i] = target.GameObject.GetComponent<IColored>();
            if (colored[i] is null)
                Debug.LogWarning($"Animator '{animator.Name}': clip '{clip.Name}' animates the colour of '{target.Name}', which has no coloured component");
        }
    }

    public void Sample(float normalizedTime)
    {
        var time = clip.TimeAt(normalizedTime);
        var tracks = clip.Tracks;
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] is { IsDestroyed: false } target) tracks[i].Apply(target, colored[i], time);
    }
}
