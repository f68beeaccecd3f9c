/*
 * Times building the bytes of one whole save from a running headless game. Run launches the game
 * in a fresh data folder, steps it to ready, resolves the storage controller from its container
 * and builds the document repeatedly, dropping the warm-up passes; the launcher is disposed before
 * the folder is deleted.
 */
using System.Diagnostics;
using CloudSave.Implementations;
using PlayerData.Interfaces;
using Zorodes.Engine.DI;

namespace Zorodes.Bench;

/// <summary>The whole-save document of every storage of a ready game, built and encoded as one upload would.</summary>
public static class CloudSaveDocumentBench
{
    public static BenchResult Run(bool quick)
    {
        var data = BenchGame.NewDataFolder("zorodes-bench-cloudsave-");
        BenchGame.Boot(data);
        var samples = new List<double>();
        using (var launcher = BenchGame.Launch(data))
        {
            var now = 0d;
            BenchGame.RunToReady(ref now);
            var saves = launcher.Context.Container.Resolve<IPlayerDataStorageController>();
            var warm = quick ? 10 : 50;
            var count = quick ? 50 : 300;
            for (var i = 0; i < warm + count; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                // The storages are fetched inside the timed span, so that lookup counts towards
                // the 10 ms target.
                var bytes = WholeSaveDocument.Build(saves.GetPlayerDataStorages());
                if (i >= warm) samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                if (bytes.Length == 0) throw new InvalidOperationException("the save document is empty");
            }
        }
        BenchGame.TearDown(data);
        return BenchResult.From("whole-save document built and encoded", samples, 10);
    }
}
