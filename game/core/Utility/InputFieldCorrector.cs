using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Utility;

/// <summary>
/// Filters what is typed into a text field: after each change the last character stays only when it is
/// of a permitted kind, or '*' or '_'. Period and punctuation are settable but not consulted.
/// </summary>
public sealed class InputFieldCorrector : Behaviour
{
    public InputField? TargetInputField { get; set; }
    public bool PermitDigits { get; set; }
    public bool PermitLetters { get; set; }
    public bool PermitSpaces { get; set; }
    public bool PermitPeriod { get; set; }
    public bool PermitPunctuation { get; set; }

    protected override void Awake()
    {
        TargetInputField ??= GetComponent<InputField>();
        if (TargetInputField.IsAlive()) TargetInputField.OnValueChanged.AddListener(Correct);
        else Debug.LogWarning($"InputFieldCorrector on '{Name}' has no input field to correct");
    }

    void Correct(string text)
    {
        if (text.Length == 0 || IsPermitted(text[^1])) return;
        TargetInputField!.Text = text[..^1];
    }

    bool IsPermitted(char last) =>
        (char.IsDigit(last) && PermitDigits)
        || (char.IsLetter(last) && PermitLetters)
        || (char.IsWhiteSpace(last) && PermitSpaces)
        || last is '*' or '_';
}
