using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace GrillRush.LevelBot;

/// <summary>
/// Plays a list of campaigns on several worker processes at once (each game keeps a few class-wide instances, so separate
/// processes keep the players apart) or, with one worker, right here. Each try is reported as it arrives.
/// </summary>
internal static class Batch
{
    private const string EndOfCampaign = ".";

    public static List<PlayResult> Run(IReadOnlyList<CampaignJob> jobs, int workers, Action<PlayResult> done)
    {
        var results = new ConcurrentBag<PlayResult>();
        void Report(PlayResult r)
        {
            results.Add(r);
            lock (results) done(r);
        }
        if (workers <= 1 || jobs.Count <= 1)
        {
            foreach (var job in jobs) job.Play(Report);
            return results.ToList();
        }
        // the slowest players first, so no worker is left with a long campaign at the end
        var queue = new ConcurrentQueue<CampaignJob>(jobs.OrderBy(j => Profile.ByKey(j.Profile)?.ReactionSeconds * -1 ?? 0));
        var tasks = Enumerable.Range(0, Math.Min(workers, jobs.Count))
            .Select(_ => Task.Run(() => Feed(queue, Report))).ToArray();
        Task.WaitAll(tasks);
        return results.ToList();
    }

    /// <summary>The worker's side: a job line in, its tries out one line each and an end line, until the input ends.</summary>
    public static int Serve(TextReader input, TextWriter output)
    {
        string? line;
        while ((line = input.ReadLine()) != null)
        {
            if (line.Length == 0) continue;
            CampaignJob.FromLine(line).Play(r =>
            {
                output.WriteLine(r.ToLine());
                output.Flush();
            });
            output.WriteLine(EndOfCampaign);
            output.Flush();
        }
        return 0;
    }

    private static void Feed(ConcurrentQueue<CampaignJob> queue, Action<PlayResult> report)
    {
        using var worker = Process.Start(WorkerStart()) ?? throw new InvalidOperationException("could not start a worker");
        try
        {
            while (queue.TryDequeue(out var job))
            {
                worker.StandardInput.WriteLine(job.ToLine());
                worker.StandardInput.Flush();
                while (true)
                {
                    var answer = worker.StandardOutput.ReadLine()
                        ?? throw new InvalidOperationException("a worker stopped: " + worker.StandardError.ReadToEnd());
                    if (answer == EndOfCampaign) break;
                    report(PlayResult.FromLine(answer));
                }
            }
        }
        finally
        {
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    // The same program again, as the dotnet host runs it or as its own launcher.
    private static ProcessStartInfo WorkerStart()
    {
        var exe = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(exe)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(exe).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        info.ArgumentList.Add("--worker");
        return info;
    }
}
