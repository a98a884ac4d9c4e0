using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Utility;

/// <summary>An on-screen log keyed by topic: each topic keeps one line, and a new message for it replaces the line's text.</summary>
public sealed class LogController : SingletonBehaviour<LogController>
{
    public GameObject? logPanel;
    public Text? logLine;

    readonly Dictionary<string, int> logIndex = [];
    List<Text> allLogs = [];
    Text? activeLogLine;

    public IReadOnlyList<Text> Lines => allLogs;

    protected override void Awake() => Clear();

    public void Print(string key, string log)
    {
        var line = key + ": " + log;
        if (logIndex.TryGetValue(key, out var index))
        {
            allLogs[index].Content = line;
            return;
        }
        if (activeLogLine is null && logLine is not null)
        {
            var copy = Instantiate(logLine.GameObject, logLine.Transform.Parent);
            activeLogLine = copy.GetComponent<Text>();
            if (activeLogLine is not null) allLogs.Add(activeLogLine);
        }
        if (activeLogLine is null) return;
        logIndex[key] = allLogs.Count - 1;
        activeLogLine.Content = line;
        activeLogLine = null;
    }

    public void ActivatePanel() => logPanel?.SetActive(!logPanel.ActiveSelf);

    public void Clear()
    {
        logIndex.Clear();
        // The copies would otherwise go on showing topics that are gone.
        foreach (var line in allLogs)
            if (!ReferenceEquals(line, logLine) && line.IsAlive()) Destroy(line.GameObject);
        if (logLine is null) return;
        logLine.Content = "";
        activeLogLine = logLine;
        allLogs = [logLine];
    }
}
