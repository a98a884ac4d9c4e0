using System.Collections;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Controllers;

/// <summary>What the bonus glider meets: coins and boosters are taken, the finish ends the stage, anything else is a crash.</summary>
public sealed partial class FirstPlayerController
{
    public int boosterMultiplier = 1;

    /// <summary>
    /// Only a glider in flight meets things: one already resting after its finish or crash would
    /// otherwise crash again into the wall it drifted to, or finish after crashing.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (!IsFlying) return;
        if (collision.GameObject.CompareTag(Tag.Finish)) PlaneReachedFinish();
        else OnPlaneCrash();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var pickup = other.GameObject;
        switch (pickup.Tag)
        {
            case Tag.CoinGeo:
                collectMoney += RemoteConfigManager.Instance.RemoteSettings.bonusMoneyHeapCount * boosterMultiplier;
                UIManager.Instance.HeaderInstance?.SetMoney(collectMoney);
                AudioManager.Instance.PlaySound(MusicType.EarnCoin);
                Destroy(pickup);
                break;
            case Tag.CoinBoosterx2 or Tag.CoinBoosterx3:
                boosterMultiplier = pickup.Tag == Tag.CoinBoosterx2 ? 2 : 3;
                gliderInsideController?.gliderGlass?.SetActive(true);
                AudioManager.Instance.PlaySound(MusicType.TouchCoinBooster);
                CoTimer.RunCoroutine(this, BoosterTimer());
                Destroy(pickup);
                break;
        }
    }

    /// <summary>Each booster times itself; the first to run out ends the multiplier, whatever came after it.</summary>
    IEnumerator BoosterTimer()
    {
        for (var second = 0; second < Configuration.BoosterTime; second++) yield return CoTimer.WaitTiming(1f);
        boosterMultiplier = 1;
        gliderInsideController?.gliderGlass?.SetActive(false);
    }
}
