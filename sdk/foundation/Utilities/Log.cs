using System.Globalization;
using System.Text;
using PlatformDebug = Aerolune.Platform.Debug;

namespace TolvaranGames.Toolwyn.Utilities;

/// <summary>
/// A levelled logger: a line goes out only when its level is enabled in the configuration, as
/// "message [postfix] [TAGS]".
/// </summary>
public class Log
{
    // Until a configuration is set, nothing is enabled.
    Func<Logs> configGetter = static () => Logs.Disabled;

    public void SetConfig(Func<Logs> configGetter) => this.configGetter = configGetter;

    public void Debug(string message, string? postfix, params string[] tags) =>
        PrintLog(Logs.Debug, PlatformDebug.Log, message, postfix, tags);

    protected void PrintLog(Logs logType, Action<string> logMethod, string message, string? postfix, string[] tags)
    {
        if ((configGetter() & logType) == 0) return;
        var line = new StringBuilder(message);
        if (!string.IsNullOrWhiteSpace(postfix)) line.Append(" [").Append(postfix).Append(']');
        if (tags.Length > 0)
        {
            line.Append(" [");
            foreach (var tag in tags) line.Append(tag.ToUpper(CultureInfo.InvariantCulture));
            line.Append(']');
        }
        logMethod(line.ToString());
    }
}
