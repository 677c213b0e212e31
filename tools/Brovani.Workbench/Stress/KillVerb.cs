using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>
/// Kills a process of the game while it saves over and over, and checks that each restart finds one whole save. Then fills
/// the disk of a game, or makes it read-only, while it saves, and checks that the player is told and that nothing saved
/// before is lost.
/// </summary>
internal static class KillVerb
{
    public const string VictimVerb = "save-forever";
    private const int LongestLifeMilliseconds = 40;

    public static int Run(int count)
    {
        int failures = Trials.CountFailures([.. Enumerable.Range(0, count)], trial =>
        {
            var folder = Directory.CreateTempSubdirectory("brovani-");
            int confirmed = KillWhileSaving(folder.FullName, new Random(trial));
            using (var game = GameDriver.NewPlayer(new DriverOptions { DataFolder = folder.FullName }))
            {
                game.System<IPropSystem>().TryGetProp(RewardData.WheelSpinId, out int spins);
                int saves = game.User.interstitialTimes;
                // The kill can fall after a save reached the disk but before its number was
                // printed. With 7 confirmed, a restart may find 7 or 8, but not 6 or 9.
                if (spins != saves || saves - confirmed is not (0 or 1) || game.Run.Store.DamagedFiles.Count > 0)
                    throw new DriverException(
                        $"Save {confirmed} was confirmed, but the restart found {saves} in one record and {spins} in another.");
            }
            // Reached only when the checks pass, so a failed trial's folder stays for inspection.
            folder.Delete(recursive: true);
        });
        Console.WriteLine($"kill: {count - failures} passed, {failures} failed");
        int filled = Trials.CountFailures([.. Enumerable.Range(0, count)], FillWhileSaving);
        Console.WriteLine($"fill: {count - filled} passed, {filled} failed");
        return failures + filled == 0 ? 0 : 1;
    }

    /// <summary>Counts its saves in two records, and prints each number once that save is on disk.</summary>
    public static int SaveForever(string folder)
    {
        using var game = GameDriver.Home(options: new DriverOptions { DataFolder = folder });
        while (true)
        {
            game.System<IPropSystem>().AddProp(RewardData.WheelSpinId, 1);
            game.User.interstitialTimes++;
            GameManager.Instance.TriggerStorage(true);
            Console.WriteLine(game.User.interstitialTimes);
        }
    }

    private static void FillWhileSaving(int trial)
    {
        var random = new Random(trial);
        var disk = new StandInDisk();
        using var game = GameDriver.Home(options: new DriverOptions { Seed = trial, CreateStoreFile = disk.Create });
        // At least one save, and at most 19, succeeds before the disk refuses; five more are then
        // tried on the refusing disk.
        int saved = 0, fillAt = random.Next(1, 20);
        var refusal = random.Next(2) == 0 ? DiskState.Full : DiskState.ReadOnly;
        for (int save = 0; save < fillAt + 5; save++)
        {
            if (save == fillAt) disk.State = refusal;
            game.System<IPropSystem>().AddProp(RewardData.WheelSpinId, 1);
            game.User.interstitialTimes++;
            GameManager.Instance.TriggerStorage(true);
            // Stands still once the disk refuses, while the game's own counters run on, so it is
            // what the restart must find.
            if (disk.State == DiskState.Fine) saved = game.User.interstitialTimes;
            game.Wait(random.Next(3) * .5f);
        }

        game.Until("PROGRESS NOT SAVED", seconds: 1);
        if (Directory.GetFiles(game.DataFolder, "*.tmp").Length > 0)
            throw new DriverException($"A {refusal} disk was left a half-written file.");
        game.Reload();
        game.System<IPropSystem>().TryGetProp(RewardData.WheelSpinId, out int spins);
        if ((spins, game.User.interstitialTimes) != (saved, saved))
            throw new DriverException($"Save {saved} was on disk before it was {refusal}, but the restart found {game.User.interstitialTimes} and {spins}.");
    }

    private static int KillWhileSaving(string folder, Random random)
    {
        using var victim = Process.Start(OwnProcess.For(VictimVerb, folder))!;
        // Waiting for the first number keeps the start-up out of the random delay and ensures that
        // there is a save to check.
        string first = victim.StandardOutput.ReadLine() ?? throw new DriverException("The process ended before its first save.");
        Thread.Sleep(random.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        // The last number printed is the last save confirmed: a first line of 1, then 2 and 3 left
        // in the pipe, gives 3.
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
