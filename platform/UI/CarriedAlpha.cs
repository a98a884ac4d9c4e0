namespace Aerolune.Platform.UI;

/// <summary>
/// The opacity that graphics which fade their children carry down the hierarchy: the product of their
/// alphas, from the root canvas, where drawing starts afresh. The painter works it out on its way down;
/// <see cref="Above"/> walks up for one object.
/// </summary>
public static class CarriedAlpha
{
    /// <summary>What an object passes on to its children, given what came down to it.</summary>
    public static float PassedDown(GameObject gameObject, float carried)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { FadesChildren: true, Enabled: true } graphic) carried *= Math.Clamp(graphic.Color.A, 0f, 1f);
        return carried;
    }

    /// <summary>What comes down to an object from the objects above it on its canvas.</summary>
    public static float Above(Transform transform)
    {
        if (transform.Parent is not { } parent || transform.GameObject.GetComponent<Canvas>() is { IsRoot: true }) return 1f;
        return PassedDown(parent.GameObject, Above(parent));
    }
}
