namespace TolvaranGames.Toolwyn.Managers;

public partial class TimeoutManager
{
    /// <summary>One named time-out. Its listeners are one-shot: a raise calls each once and drops it.</summary>
    public class TimeoutContext
    {
        public event Action? Timeout;

        internal bool TimedOut { get; set; }

        public void Raise()
        {
            TimedOut = true;
            var listeners = Timeout;
            Timeout = null;
            listeners?.Invoke();
        }
    }
}
