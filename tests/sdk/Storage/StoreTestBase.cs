using Aerolune.Platform.Hosting;
using TolvaranGames.CofrelModule;

namespace TolvaranGames.Sdk.Tests.Storage;

/// <summary>Runs over one real data folder, with the errors the stores report.</summary>
public abstract class StoreTestBase : IDisposable
{
    readonly TempDataFolder folder = new();

    protected StoreTestBase() => CofrelUtils.RegisterRecord<InventoryLine>();

    protected abstract string StoreId { get; }
    protected string DataFolder => folder.Path;
    protected List<CofrelError> Errors { get; } = [];

    public virtual void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected HeadlessHost StartRun() => TestEngine.Start(dataDirectory: folder.Path);

    protected Cofrel Open() => Cofrel.OnPreferenceStore(StoreId, Errors.Add, autosave: false);

    /// <summary>Opens the store, puts level 3 in it and saves it.</summary>
    protected Cofrel SaveLevelThree()
    {
        var store = Open();
        store.Set("level", 3);
        store.Save();
        return store;
    }
}
