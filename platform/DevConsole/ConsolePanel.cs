/*
 * Puts a DeveloperConsole on screen and passes it keys, wheel and button presses, so the page
 * position, note and pending question live there and not in the widgets. After a scene load,
 * CreateWhenRegistered makes the host object if containers are registered; Awake creates the state
 * and Build lays out the widgets from it. Handlers change the console first, then call ShowPage or
 * ShowNote to copy its state to the screen. The host stays active while its canvas child is
 * switched off, so Update still hears F1 when the console is closed.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Aerolune.Platform.UI;
using TextGraphic = Aerolune.Platform.UI.Text;

namespace Aerolune.Platform.DevConsole;

/// <summary>
/// The developer console on screen: an overlay over the game that F1 opens and closes, with the live
/// figures line, a page of options, the note of the last edit with the confirmation it waits for, and
/// the actions as buttons. The game keeps running under it; a press on it never reaches the game.
/// </summary>
public sealed class ConsolePanel : Behaviour
{
    public const int RowsPerPage = 12;
    /// <summary>
    /// The panel's top edge stays here and more actions make it grow downward, since Build centres
    /// it half its height below.
    /// </summary>
    const float PanelTop = 950f;
    const float PanelWidth = 1040f;
    const float TitleHeight = 70f;
    const float FiguresHeight = 50f;
    const float PagerHeight = 64f;
    const float NoteHeight = 64f;
    const int ActionColumns = 3;
    static readonly Vector2 ActionSize = new(320f, 64f);
    const float ActionPitch = 76f;
    const float RefreshSeconds = 0.25f;

    static bool opensAtStart;

    readonly List<ConsoleRow> rows = [];
    readonly StringBuilder figures = new();
    DeveloperConsole console = null!;
    GameObject canvasObject = null!;
    TextGraphic figuresLine = null!;
    TextGraphic pageLine = null!;
    TextGraphic noteLine = null!;
    GameObject confirmation = null!;
    float nextRefresh;
    float smoothedFrameTime = 1f / 60f;

    static ConsolePanel() => Engine.RegisterReset(() => opensAtStart = false);

    public DeveloperConsole Console => console;

    /// <summary>The console is open from the first frame: set before the engine starts.</summary>
    public static void OpenAtStart() => opensAtStart = true;

    /// <summary>The console exists when something registered options; it survives scene loads.</summary>
    [RuntimeInitializeOnLoad(RuntimeLoadPhase.AfterSceneLoad)]
    static void CreateWhenRegistered()
    {
        // Without containers there is no panel, so F1 opens nothing and OpenAtStart goes unused.
        if (OptionsRegistry.Containers.Count == 0) return;
        var host = new GameObject(nameof(ConsolePanel));
        DontDestroyOnLoad(host);
        host.AddComponent<ConsolePanel>();
    }

    protected internal override void Awake()
    {
        // The order matters: Build reads the console's actions to size the panel, and Toggle needs
        // the canvas that Build makes and leaves hidden.
        console = new DeveloperConsole(OptionsRegistry.Containers, RowsPerPage);
        Build();
        if (opensAtStart) Toggle();
    }

    public void Toggle()
    {
        console.Toggle();
        canvasObject.SetActive(console.IsOpen);
        // Rows are not refreshed while closed, so opening binds them again and reads their present
        // values.
        if (console.IsOpen) ShowPage();
    }

    protected internal override void Update()
    {
        // Moves a tenth of the way to the newest frame time: one 100 ms frame after a steady 16.7
        // ms gives about 25 ms. It runs before the open check, so the average is current when the
        // console opens.
        smoothedFrameTime += (Time.UnscaledDeltaTime - smoothedFrameTime) * 0.1f;
        if (Input.GetKeyDown(KeyCode.F1)) Toggle();
        if (!console.IsOpen) return;
        var scroll = Input.MouseScrollDelta.Y;
        if (scroll != 0f)
        {
            // Scrolling down goes to the next page, by one page per frame however large the
            // wheel's delta is.
            console.Scroll(scroll < 0f ? 1 : -1);
            ShowPage();
        }
        // Picks up values the game itself changes, on unscaled time so that it goes on when game
        // time is slowed or stopped.
        if (Time.UnscaledTime < nextRefresh) return;
        nextRefresh = Time.UnscaledTime + RefreshSeconds;
        foreach (var row in rows) row.Refresh();
        WriteFigures();
    }

    void Build()
    {
        canvasObject = new GameObject("Console", typeof(RectTransform));
        canvasObject.Transform.SetParent(Transform, worldPositionStays: false);
        var canvas = canvasObject.AddComponent<Overlay>().GetComponent<Canvas>()!;
        var height = TitleHeight + FiguresHeight + RowsPerPage * ConsoleRow.Height + PagerHeight + NoteHeight + ActionRows * ActionPitch + 40f;
        var panel = PlainWidgets.Box("Panel", canvas, new Vector2(0f, PanelTop - height / 2f), new Vector2(PanelWidth, height), PlainWidgets.Backdrop);
        var top = height / 2f - 20f;

        PlainWidgets.Label("Title", panel, new Vector2(0f, top - TitleHeight / 2f), new Vector2(PanelWidth - 60f, TitleHeight),
            "Developer console (F1)", 44f, PlainWidgets.Ink).Bold = true;
        top -= TitleHeight;
        figuresLine = PlainWidgets.Label("Figures", panel, new Vector2(0f, top - FiguresHeight / 2f), new Vector2(PanelWidth - 60f, FiguresHeight),
            "", 28f, PlainWidgets.Dim);
        top -= FiguresHeight;

        for (var i = 0; i < RowsPerPage; i++) rows.Add(new ConsoleRow(console, panel, i, top, Changed));
        top -= RowsPerPage * ConsoleRow.Height;

        var pagerY = top - PagerHeight / 2f;
        PlainWidgets.Button("Previous", panel, new Vector2(-420f, pagerY), new Vector2(140f, 54f), "<", 32f, () => Page(-1));
        pageLine = PlainWidgets.Label("Page", panel, new Vector2(0f, pagerY), new Vector2(600f, PagerHeight), "", 28f, PlainWidgets.Dim, TextAnchor.MiddleCenter);
        PlainWidgets.Button("Next", panel, new Vector2(420f, pagerY), new Vector2(140f, 54f), ">", 32f, () => Page(1));
        top -= PagerHeight;

        var noteY = top - NoteHeight / 2f;
        noteLine = PlainWidgets.Label("Note", panel, new Vector2(-150f, noteY), new Vector2(700f, NoteHeight), "", 28f, PlainWidgets.Warning);
        confirmation = PlainWidgets.Rect("Confirmation", panel, new Vector2(350f, noteY), new Vector2(300f, NoteHeight)).GameObject;
        PlainWidgets.Button("Yes", confirmation.Transform, new Vector2(-75f, 0f), new Vector2(140f, 54f), "Yes", 28f, () => Answer(true));
        PlainWidgets.Button("Cancel", confirmation.Transform, new Vector2(75f, 0f), new Vector2(140f, 54f), "Cancel", 28f, () => Answer(false));
        top -= NoteHeight;

        for (var i = 0; i < console.Actions.Count; i++)
        {
            var action = console.Actions[i];
            // Columns are centred on the panel: with three, i = 4 gives column 0 in the second
            // row, its centre 1.5 pitches (114) below top.
            var column = i % ActionColumns - (ActionColumns - 1) / 2f;
            var centre = new Vector2(column * (ActionSize.X + 16f), top - (i / ActionColumns + 0.5f) * ActionPitch);
            PlainWidgets.Button(action.Name, panel, centre, ActionSize, action.DisplayName, 26f, () => Run(action));
        }
        canvasObject.SetActive(false);
    }

    /// <summary>
    /// Division rounded up: 7 actions give 9 / 3 = 3 rows, and none give 2 / 3 = 0.
    /// </summary>
    int ActionRows => (console.Actions.Count + ActionColumns - 1) / ActionColumns;

    void Page(int pages)
    {
        console.Scroll(pages);
        ShowPage();
    }

    /// <summary>
    /// Shows the note or the question at once; option values that the action changed follow with
    /// the next timed refresh.
    /// </summary>
    void Run(ConsoleAction action)
    {
        console.Run(action);
        ShowNote();
    }

    /// <summary>
    /// Rebinds the whole page, not just the note, so values changed by a confirmed action show at
    /// once.
    /// </summary>
    void Answer(bool yes)
    {
        if (yes) console.Confirm();
        else console.Cancel();
        ShowPage();
    }

    void Changed() => ShowNote();

    void ShowPage()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            // Rows past the last option get null and hide. With 30 options the third page starts
            // at 24, fills six rows and reads "Options 25-30 of 30".
            var index = console.FirstRow + i;
            rows[i].Bind(index < console.Options.Count ? console.Options[index] : null);
        }
        var last = Math.Min(console.FirstRow + RowsPerPage, console.Options.Count);
        pageLine.Content = console.Options.Count == 0 ? "No options"
            : string.Create(CultureInfo.InvariantCulture, $"Options {console.FirstRow + 1}-{last} of {console.Options.Count}");
        ShowNote();
        WriteFigures();
    }

    void ShowNote()
    {
        noteLine.Content = console.Note;
        confirmation.SetActive(console.Pending is not null);
    }

    void WriteFigures()
    {
        figures.Clear();
        // The floor keeps the division below finite if the smoothed time falls to zero.
        var frameTime = Math.Max(smoothedFrameTime, 1e-6f);
        figures.Append(CultureInfo.InvariantCulture, $"{1f / frameTime:0} fps  {frameTime * 1000f:0.0} ms");
        if (OptionsRegistry.Figures is { } more)
        {
            figures.Append("  ");
            // The application's delegate writes into the shared builder after the frame rate, so
            // it should append and not clear.
            more(figures);
        }
        figuresLine.Content = figures.ToString();
    }
}
