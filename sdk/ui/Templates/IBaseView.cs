namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>What the plain and the model form of a template view share, so each transition is written once.</summary>
interface IBaseView
{
    bool InputLock { set; }

    bool BgLock { set; }

    bool ContentEnabled { set; }

    /// <summary>The model form subscribes its bindings here; the plain form has none.</summary>
    void BindModel();

    void UnbindModel();
}
