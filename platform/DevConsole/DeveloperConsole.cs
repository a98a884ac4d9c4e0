namespace Aerolune.Platform.DevConsole;

/// <summary>
/// The console's state apart from its drawing: open or not, which options are on show, the note of
/// the last edit, and the action waiting for a yes.
/// </summary>
public sealed class DeveloperConsole
{
    public DeveloperConsole(IReadOnlyList<OptionContainer> containers, int rowsPerPage)
    {
        Options = [.. containers.SelectMany(c => c.Options)];
        Actions = [.. containers.SelectMany(c => c.Actions)];
        RowsPerPage = rowsPerPage;
    }

    public IReadOnlyList<ConsoleOption> Options { get; }
    public IReadOnlyList<ConsoleAction> Actions { get; }
    public int RowsPerPage { get; }
    public bool IsOpen { get; private set; }

    /// <summary>The first option on show.</summary>
    public int FirstRow { get; private set; }

    /// <summary>What the last edit or action has to say, such as a clamped value; empty when nothing.</summary>
    public string Note { get; private set; } = "";

    /// <summary>The action that asked for confirmation and has not had it.</summary>
    public ConsoleAction? Pending { get; private set; }

    public void Toggle()
    {
        IsOpen = !IsOpen;
        Pending = null;
    }

    /// <summary>Moves the list by whole pages, keeping at least one option on show.</summary>
    public void Scroll(int pages)
    {
        var last = Math.Max(0, (Options.Count - 1) / RowsPerPage * RowsPerPage);
        FirstRow = Math.Clamp(FirstRow + pages * RowsPerPage, 0, last);
    }

    /// <summary>Runs the action, or asks first when it is one that cannot be undone.</summary>
    public void Run(ConsoleAction action)
    {
        if (action.Question is { } question)
        {
            Pending = action;
            Note = question;
            return;
        }
        Note = "";
        action.Run();
    }

    public void Confirm()
    {
        if (Pending is not { } action) return;
        Pending = null;
        Note = "";
        action.Run();
        Note = action.DisplayName + ": done";
    }

    public void Cancel()
    {
        if (Pending is null) return;
        Pending = null;
        Note = "";
    }

    public void Step(ConsoleOption option, int direction) => Note = option.Step(direction) ?? "";

    public void Slide(ConsoleOption option, double fraction) => Note = option.SetFraction(fraction) ?? "";

    /// <summary>A typed value; text that is no number leaves the option as it was and says so.</summary>
    public void Type(ConsoleOption option, string text) =>
        Note = ConsoleOption.TryParse(text, out var value) ? option.Set(value) ?? "" : $"{option.DisplayName}: '{text}' is not a number";
}
