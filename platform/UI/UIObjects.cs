/*
 * Gives UI code a component's transform as a RectTransform, throwing an error that names the
 * object otherwise.
 */
namespace Aerolune.Platform.UI;

internal static class UIObjects
{
    public static RectTransform RectTransformOf(Component component) =>
        component.Transform as RectTransform ?? throw new InvalidOperationException(
            $"'{component.Name}' has a plain transform; make UI objects with new GameObject(name, typeof(RectTransform))");
}
