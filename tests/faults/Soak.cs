/*
 * Runs the fault trials over ranges of seeds and exits with 0 only if all of them passed. Main
 * reads the arguments and chooses a mode. Share starts worker processes of this same program, each
 * of which runs Work on its part of the seeds and prints its tally; Share then sums the tallies
 * and checks the exit codes. A single seed runs in this process and prints the whole exception,
 * which is the way to look into a failure.
 */
using System.Diagnostics;

namespace Orrwn.Tests;

/// <summary>
/// The long fault runs, of which the ordinary tests take only a few seeds each. The arguments are nothing (all of them),
/// the name of one, or its name with a seed or with a first and a last seed.
/// </summary>
internal static class Soak
{
    private const int Workers = 3;
    private const string AsWorker = "--worker";

    /// <summary>
    /// Seeds is a count, so a full run goes from 0 to Seeds - 1.
    /// </summary>
    private static readonly (string Name, int Seeds, Action<int, Tally> Try)[] Trials =
    [
        ("kills", 200, KilledWhileSaving.Try),
        ("damage", 10_000, DamagedFiles.Try),
        ("play", 1_000_000 / RandomPlay.Frames, RandomPlay.Try),
        ("story", 24, WholeGameTests.Try),
    ];

    /// <summary>Starts this program again, with its output to be read.</summary>
    public static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Soak).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    private static int Main(string[] arguments)
    {
        // Without a match this is the default tuple, whose null Name leads to Usage below.
        var trial = Array.Find(Trials, each => arguments.Contains(each.Name));
        var numbers = arguments.Where(argument => argument.All(char.IsAsciiDigit)).Select(int.Parse).ToArray();
        // The order matters. The victim names no trial, so it comes before the usage check; a
        // worker comes before the plain pair of seeds, or it would share its work again and start
        // workers without end. Count, unlike All, runs the remaining trials after one has failed.
        var passed = (arguments, numbers) switch
        {
            ([], _) => Trials.Count(each => Share(each.Name, 0, each.Seeds - 1)) == Trials.Length,
            ([KilledWhileSaving.AsVictim, var folder], _) => KilledWhileSaving.SaveForever(folder),
            _ when trial.Name is null => Usage(),
            ([AsWorker, ..], [var first, var last]) => Work(trial.Name, trial.Try, first, last, step: Workers),
            (_, [var seed]) => Work(trial.Name, trial.Try, seed, seed, step: 1),
            (_, [var first, var last]) => Share(trial.Name, first, last),
            _ => Share(trial.Name, 0, trial.Seeds - 1),
        };
        return passed ? 0 : 1;
    }

    /// <summary>The game lives in statics, so work is shared among processes.</summary>
    private static bool Share(string name, int first, int last)
    {
        var (clock, total) = (Stopwatch.StartNew(), new Tally());
        // Each worker steps by the number of workers: for 0 to 10 they take 0, 3, 6, 9, then 1, 4,
        // 7, 10, then 2, 5, 8. One that starts beyond the last seed does nothing and passes.
        // ToList starts them all at once.
        var workers = Enumerable.Range(first, Workers).Select(from => Start(AsWorker, name, $"{from}", $"{last}")).ToList();
        foreach (var worker in workers)
        {
            // Read before waiting, because a worker blocks once its output pipe is full and would
            // then never exit.
            total.Add(worker.StandardOutput.ReadToEnd());
            worker.WaitForExit();
        }

        var passed = workers.TrueForAll(worker => worker.ExitCode == 0);
        Console.WriteLine($"{name} {first} to {last}: {(passed ? "passed" : "FAILED")} in {clock.Elapsed:mm\\:ss}\n{total}");
        return passed;
    }

    private static bool Work(string name, Action<int, Tally> attempt, int first, int last, int step)
    {
        var (tally, passed) = (new Tally(), true);
        for (var seed = first; seed <= last; seed += step)
        {
            try
            {
                attempt(seed, tally);
                tally.Count("seeds passed");
            }
            catch (Exception failure)
            {
                // A failure is noted and the loop goes on, so one run shows every bad seed in its
                // share.
                passed = false;
                tally.Count("seeds FAILED");
                Console.Error.WriteLine($"FAILED: {name} {seed}\n{(first == last ? failure : failure.Message)}\n");
            }
        }

        Console.Write(tally);
        return passed;
    }

    private static bool Usage()
    {
        Console.Error.WriteLine($"Arguments: [{string.Join(" | ", Trials.Select(trial => trial.Name))} [seed [last seed]]]");
        return false;
    }
}
