using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The steps every screen controller shares: opening wakes a screen that was switched off, and sub-views follow the screen.</summary>
public static class ScreenPattern
{
    /// <summary>A screen opened while its object is off is reset first, then switched on.</summary>
    public static void Activate(Controller controller)
    {
        if (controller.GameObject.ActiveSelf) return;
        controller.ResetController();
        controller.GameObject.SetActive(true);
    }

    public static void OpenAll(View[]? views)
    {
        if (views is null) return;
        foreach (var view in views) view.Open();
    }

    public static void CloseAll(View[]? views)
    {
        if (views is null) return;
        foreach (var view in views) view.Close();
    }

    public static void ResetAll(View[]? views)
    {
        if (views is null) return;
        foreach (var view in views) view.ResetView();
    }
}
