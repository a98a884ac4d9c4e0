using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Game.Tests;

static class TestEngine
{
    public static HeadlessHost Start(double frameTime = HeadlessHost.DefaultFrameTime, Action? content = null) =>
        HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1, RegisterContent = content }, frameTime);
}

/// <summary>A plain behaviour to own routines and to be found in scenes.</summary>
sealed class Owner : Behaviour
{
}
