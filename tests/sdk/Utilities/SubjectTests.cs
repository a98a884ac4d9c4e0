using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Utilities;

public class SubjectTests
{
    /// <summary>Everything a subject's subscribers were told, as "init:value" or "change:value".</summary>
    sealed class Journal<T>
    {
        public List<string> Entries { get; } = [];

        public void Note(bool init, T value) => Entries.Add($"{(init ? "init" : "change")}:{value?.ToString() ?? "null"}");
    }

    [Fact]
    public void A_subscriber_hears_the_current_value_at_once_then_each_change()
    {
        var subject = new Subject<int>(3);
        var journal = new Journal<int>();

        subject.Subscribe(journal.Note);
        subject.Value = 4;
        subject.Value = 4;
        subject.Value = 5;

        Assert.Equal(["init:3", "change:4", "change:5"], journal.Entries);
        Assert.Equal(5, subject.Value);
        int plain = subject;
        Assert.Equal(5, plain);
    }

    [Theory]
    [InlineData(0f, -0f, false)]
    [InlineData(float.NaN, float.NaN, false)]
    [InlineData(1f, 1f, false)]
    [InlineData(1f, 2f, true)]
    [InlineData(0f, float.NaN, true)]
    public void Floats_notify_only_when_the_number_changes(float initial, float next, bool notifies)
    {
        var subject = new Subject<float>(initial);
        var journal = new Journal<float>();
        subject.Subscribe(journal.Note);

        subject.Value = next;

        Assert.Equal(notifies ? 2 : 1, journal.Entries.Count);
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData(null, "", true)]
    [InlineData("", null, true)]
    [InlineData("glide", "glide", false)]
    [InlineData("glide", "Glide", true)]
    public void Texts_notify_only_when_the_characters_change(string? initial, string? next, bool notifies)
    {
        var subject = new Subject<string?>(initial);
        var journal = new Journal<string?>();
        subject.Subscribe(journal.Note);

        // A separate copy, so that equal texts are not the same object.
        subject.Value = next is null ? null : new string(next.AsSpan());

        Assert.Equal(notifies ? 2 : 1, journal.Entries.Count);
    }

    [Fact]
    public void SetWithoutNotify_stores_silently_and_a_later_write_of_that_value_is_no_change()
    {
        var subject = new Subject<int>(1);
        var journal = new Journal<int>();
        subject.Subscribe(journal.Note);

        subject.SetWithoutNotify(2);
        subject.Value = 2;

        Assert.Equal(2, subject.Value);
        Assert.Equal(["init:1"], journal.Entries);
    }

    [Fact]
    public void A_callback_subscribed_twice_is_called_twice_until_one_subscription_is_removed()
    {
        var subject = new Subject<int>(0);
        var journal = new Journal<int>();
        subject.Subscribe(journal.Note);
        subject.Subscribe(journal.Note);
        subject.Subscribe(null);

        subject.Value = 1;
        subject.Unsubscribe(journal.Note);
        subject.Value = 2;
        subject.Unsubscribe(journal.Note);
        subject.Unsubscribe(journal.Note);
        subject.Value = 3;

        Assert.Equal(["init:0", "init:0", "change:1", "change:1", "change:2"], journal.Entries);
    }

    [Fact]
    public void A_notification_calls_the_subscribers_of_its_start_and_they_already_see_the_new_value()
    {
        var subject = new Subject<int>(0);
        var heard = new List<string>();
        void Late(bool init, int value) => heard.Add($"late:{init}:{value}");
        void Second(bool init, int value) => heard.Add($"second:{init}:{value}");
        void First(bool init, int value)
        {
            if (init) return;
            heard.Add($"first sees {subject.Value}");
            subject.Unsubscribe(Second);
            subject.Subscribe(Late);
        }
        subject.Subscribe(First);
        subject.Subscribe(Second);
        heard.Clear();

        subject.Value = 7;

        Assert.Equal(["first sees 7", "late:True:7", "second:False:7"], heard);

        heard.Clear();
        subject.Value = 8;
        Assert.Equal(["first sees 8", "late:True:8", "late:False:8"], heard);
    }
}
