/*
 * Checks how ResourcesManager finds, copies and asynchronously loads assets that were registered
 * with ResourceStore under a path. RegisterTerrain supplies the one known asset while the engine
 * starts, and other paths stand for missing ones. Missing assets give null, and faulty requests
 * are also logged.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Resources;

public class ResourcesManagerTests
{
    const string TerrainPath = "Terrains/ThirdPerson_Terrain3";

    /// <summary>
    /// Handed to TestEngine.Start as its content step, so the template is registered before the
    /// test body asks for it.
    /// </summary>
    static void RegisterTerrain() =>
        ResourceStore.Register(TerrainPath, new Template("Terrain3", () => new GameObject("Terrain3")));

    [Fact]
    public void Paths_are_joined_as_they_stand_and_a_copy_lands_under_its_parent()
    {
        using var host = TestEngine.Start(content: RegisterTerrain);
        var parent = new GameObject("terrain").Transform;

        Assert.NotNull(ResourcesManager.LoadLocal<Template>(ResourceTypes.TerrainFolderPath, "ThirdPerson_Terrain3"));
        // Folder, name and suffix are joined without a separator and have to add up to TerrainPath
        // exactly.
        var copy = ResourcesManager.InstantiateLocal(ResourceTypes.TerrainFolderPath + ResourceTypes.RegularTerrainName, parent, "3");
        Assert.NotNull(copy);
        Assert.Same(parent, copy.Transform.Parent);
        Assert.Null(ResourcesManager.InstantiateLocal(ResourceTypes.TerrainFolderPath, parent, "Nowhere"));
    }

    [Fact]
    public void An_empty_path_is_logged_and_gives_nothing()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();

        Assert.Null(ResourcesManager.LoadLocal<Template>("", ""));
        Assert.Contains("Resource path is empty.", log.Lines);
    }

    [Fact]
    public void An_asynchronous_load_answers_on_a_later_frame_with_the_asset_or_nothing()
    {
        using var host = TestEngine.Start(content: RegisterTerrain);
        var answers = new List<Template?>();
        ResourcesManager.LoadLocalAsync<Template>(TerrainPath, answers.Add);
        ResourcesManager.LoadLocalAsync<Template>("Terrains/Missing", answers.Add);
        // Nothing may arrive inside the call itself; the callbacks run during the next frame.
        Assert.Empty(answers);

        host.RunFrame();

        Assert.Equal(2, answers.Count);
        // Answers come in the order of the requests, and a missing asset still gets its callback,
        // with null.
        Assert.Equal("Terrain3", answers[0]?.Name);
        Assert.Null(answers[1]);
    }

    /// <summary>
    /// The first case has a callback and no path, the second a path and no callback.
    /// </summary>
    [Theory]
    [InlineData("", true, "Resource is empty.")]
    [InlineData(TerrainPath, false, "Return action is not defined.")]
    public void A_faulty_asynchronous_request_is_logged_as_an_error_and_answered_at_once_with_nothing(string path, bool withCallback, string error)
    {
        using var host = TestEngine.Start(content: RegisterTerrain);
        using var log = new LogCapture();
        var answers = new List<Template?>();

        ResourcesManager.LoadLocalAsync<Template>(path, withCallback ? answers.Add : null);

        Assert.Contains((error, LogType.Error), log.Entries);
        // No frame has been run, so the null must have arrived during the call. Without a callback
        // only the log entry remains.
        Assert.Equal(withCallback ? [null] : [], answers);
    }
}
