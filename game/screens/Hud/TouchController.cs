using System.Numerics;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class TouchController : Controller<TouchView>
{
    public Vector2 JoystickInput => throw new NotImplementedException();

    public void Open(Vector2 inputPosition, bool isInvisible) => throw new NotImplementedException();

    public void SetJoystickPosition(Vector2 inputPosition) => throw new NotImplementedException();

    public override void AddHandlers() { }
}
