/*
 * Turns engine callbacks into lines of text, so that a test can compare the order of hooks with an
 * expected list.
 */
namespace Aerolune.Platform.Tests;

/// <summary>Writes each hook it receives into a shared journal, as "name.Hook".</summary>
class Recorder : Behaviour
{
    /// <summary>
    /// Each recorder starts with a list of its own; assign the same list to several to see their
    /// hooks in one common order.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";

    void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected override void Awake() => Note(nameof(Awake));
    protected override void OnEnable() => Note(nameof(OnEnable));
    protected override void Start() => Note(nameof(Start));
    protected override void FixedUpdate() => Note(nameof(FixedUpdate));
    protected override void Update() => Note(nameof(Update));
    protected override void LateUpdate() => Note(nameof(LateUpdate));
    protected override void OnDisable() => Note(nameof(OnDisable));
    protected override void OnDestroy() => Note(nameof(OnDestroy));
    /// <summary>
    /// The argument becomes part of the entry, as in "name.OnApplicationPause(True)".
    /// </summary>
    protected override void OnApplicationPause(bool pauseStatus) => Note($"{nameof(OnApplicationPause)}({pauseStatus})");
    protected override void OnApplicationFocus(bool hasFocus) => Note($"{nameof(OnApplicationFocus)}({hasFocus})");
}
