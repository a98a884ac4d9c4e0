using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Managers;

/// <summary>The one finger: accepts it per game state and feeds the active player.</summary>
public sealed class InputManager : SingletonBehaviour<InputManager>, ITouchInput
{
    public Canvas? mainCanvas;
    public Camera? mainCamera;
    public float minInputHeightRatio = -0.5f;
    public float maxInputHeightRatio;

    public InputState CurrentInputState => throw new NotImplementedException();
    public bool HorizontalInputEnabled => throw new NotImplementedException();
    public bool UpInputEnabled => throw new NotImplementedException();
    public bool DownInputEnabled => throw new NotImplementedException();
    public bool IsJoystickDisplayed => throw new NotImplementedException();

    public void SetInputStatus(GameState state) => throw new NotImplementedException();
    public void SetInputEnabled(bool isEnabled) => throw new NotImplementedException();
    public void ResetAll() => throw new NotImplementedException();
    public Vector2 GetScreenPoint() => throw new NotImplementedException();
}
