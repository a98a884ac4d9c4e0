using System.Collections;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Controllers;

/// <summary>The field's sky limit: a glider that rises to it is pitched back down until its nose points at least 15 degrees down.</summary>
public sealed partial class FirstPlayerController
{
    const float PushDownRate = 15f;
    const float LeaveLimitPitch = 15f;
    const float FarAboveLimit = 1f;
    const float FarAboveTurn = 90f;

    public float skyFixTimer;
    public float skyFixDuration = 1.5f;
    public float skyHeight;
    public bool isAboveSkyLimit;

    public void OnPlaneReachSkyBorder(bool touchSkyBorder)
    {
        if (touchSkyBorder)
        {
            skyBorderController?.OutofZoneAnimator();
            AudioManager.Instance.PlaySound(MusicType.SkyCrash);
            isAboveSkyLimit = true;
            GameManager.Instance.SetGameState(GameState.GamePlaySkyFix);
            CoTimer.RunCoroutine(this, PushDown());
        }
        else
        {
            isAboveSkyLimit = false;
            GameManager.Instance.SetGameState(GameState.GamePlay);
        }
    }

    /// <summary>
    /// The nose-up part of the pitch, so a glider already pointing down is not turned round through a
    /// loop; far above the limit, a quarter turn.
    /// </summary>
    public static float PushDownTurn(float pitch, float heightAboveLimit)
    {
        if (heightAboveLimit >= FarAboveLimit) return FarAboveTurn;
        return MathF.Max(-Easing.ShortWay(pitch), 0f);
    }

    IEnumerator PushDown()
    {
        var turn = PushDownTurn(mainPlaneAngle.X, Transform.Position.Y - Configuration.SkyHeight);
        var rate = 0f;
        while (turn > 0f && CurrentState == GameState.GamePlaySkyFix)
        {
            rate = PushDownRate * Time.DeltaTime;
            mainPlaneAngle = TurnLocally(System.Numerics.Vector3.UnitX, rate);
            ShowPlaneAngle();
            turn -= rate;
            yield return CoTimer.WaitTimingFrame();
            if (turn <= 0f && mainPlaneAngle.X < LeaveLimitPitch) turn += rate;
        }
        if (CurrentState == GameState.GamePlaySkyFix) OnPlaneReachSkyBorder(false);
    }
}
