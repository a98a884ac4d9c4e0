using System.Numerics;
using Aerolune.Platform.UI;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Views;

/// <summary>After the first crash of a visit it offers a retry against a countdown; after a later one it shows only the way back.</summary>
public sealed class BonusFailView : ResultScreenView<BonusFailModel>
{
    public View buttonsView = null!;
    public Text titleText = null!;
    public Image moneyImage = null!;
    public View counterView = null!;
    public Text loseItText = null!;
    public Text counterText = null!;
    public Text claimText = null!;

    public void UpdateUIForFirstCrash()
    {
        loseItText.Content = "SKIP IT!";
        // The counter is opened only in this layout, and the controller closes it only when a
        // retry was offered.
        counterView.Open();
    }

    /// <summary>With no retry to offer, the title and the money take the room the countdown and the retry button had.</summary>
    public void UpdateUIForSecondCrash()
    {
        // The moves add to the present layout, so this method must run once per laid-out view: a
        // second call would leave the title 200 units from its starting place instead of 100.
        Rearrange(titleText.RectTransform, new Vector2(0f, -100f), height: 180f);
        titleText.Content = "GLIDER\nCRASHED!";
        Rearrange(moneyText.RectTransform, new Vector2(0f, -250f), height: 200f);
        moneyText.FontSize = 150f;
        Rearrange(moneyImage.RectTransform, new Vector2(20f, 0f), height: 100f, width: 100f);
        Rearrange((RectTransform)buttonsView.Transform, new Vector2(0f, 40f));
        // Only the skip button stays, and its handler leads back to the main world.
        loseItButton.GameObject.SetActive(true);
        claimButton.GameObject.SetActive(false);
    }

    protected override void Bind()
    {
        base.Bind();
        Model.counter.Subscribe(OnCounter);
    }

    protected override void Unbind()
    {
        base.Unbind();
        Model.counter.Unsubscribe(OnCounter);
    }

    void OnCounter(bool init, int counter) => counterText.Content = ResultTexts.Amount(counter);

    /// <summary>
    /// Shifts the rect by the move and sets the sizes given; a null height or width keeps the
    /// present one, so the title gets height 180 and keeps its width.
    /// </summary>
    static void Rearrange(RectTransform rect, Vector2 move, float? height = null, float? width = null)
    {
        rect.AnchoredPosition += move;
        var size = rect.SizeDelta;
        rect.SizeDelta = new Vector2(width ?? size.X, height ?? size.Y);
    }
}
