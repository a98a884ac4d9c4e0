using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Utilities;

public class GameEventTests
{
    [Fact]
    public void Raise_calls_every_subscription_in_order_and_unsubscribe_removes_one()
    {
        var gameEvent = new GameEvent();
        gameEvent.Raise();
        var heard = new List<string>();
        void A() => heard.Add("a");
        void B() => heard.Add("b");
        gameEvent.Subscribe(A);
        gameEvent.Subscribe(B);
        gameEvent.Subscribe(A);

        gameEvent.Raise();
        gameEvent.Unsubscribe(A);
        gameEvent.Raise();

        Assert.Equal(["a", "b", "a", "a", "b"], heard);
    }
}
