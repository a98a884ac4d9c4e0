using System.Collections;
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.DataUsageConsent;

/// <summary>A tick box whose mark grows in or shrinks away over a tenth of a second, turning back from wherever it is when tapped again.</summary>
public class CheckboxElement : Behaviour
{
    public const float AnimationSeconds = 0.1f;

    public Button button = null!;
    public Transform checkmark = null!;

    Routine? animation;

    public Subject<bool> Checked { get; } = new(false);

    protected override void OnEnable()
    {
        Checked.Subscribe(OnCheckedChanged);
        button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisable()
    {
        Checked.Unsubscribe(OnCheckedChanged);
        button.OnClick.RemoveListener(OnClick);
    }

    void OnClick() => Checked.Value = !Checked.Value;

    public void SetValueNonAnimated(bool isChecked)
    {
        StopCoroutine(animation);
        animation = null;
        Checked.SetWithoutNotify(isChecked);
        checkmark.LocalScale = isChecked ? Vector3.One : Vector3.Zero;
    }

    void OnCheckedChanged(bool init, bool isChecked)
    {
        if (init) return;
        StopCoroutine(animation);
        animation = isChecked ? StartCoroutine(Animate(Vector3.Zero, Vector3.One, AnimationSeconds)) : StartCoroutine(Animate(Vector3.One, Vector3.Zero, AnimationSeconds));
    }

    IEnumerator Animate(Vector3 from, Vector3 to, float duration)
    {
        // Progress picks up from the mark's present size, so a reversal mid-way carries on from there.
        var progress = checkmark.LocalScale.Length() / (to.Length() - from.Length());
        if (progress < 0f) progress += 1f;
        while (true)
        {
            if (progress >= 1f)
            {
                checkmark.LocalScale = to;
                animation = null;
                yield break;
            }
            checkmark.LocalScale = Vector3.Lerp(from, to, Math.Clamp(progress, 0f, 1f));
            yield return null;
            progress += Time.UnscaledDeltaTime / duration;
        }
    }
}
