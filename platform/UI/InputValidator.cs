namespace Aerolune.Platform.UI;

/// <summary>Decides each typed character: the character to insert at <paramref name="charIndex"/>, or '\0' to drop it.</summary>
public delegate char InputValidator(string text, int charIndex, char addedChar);
