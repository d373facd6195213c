using System.Diagnostics;

namespace GrillRush.Desktop.Tests;

/// <summary>Runs the built game program (GrillRush.dll next to the tests) as a child process.</summary>
internal static class ProgramProcess
{
    public static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "GrillRush.dll");

    /// <summary>Full path of xvfb-run, or null when it is not installed.</summary>
    public static string? XvfbRun =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, "xvfb-run"))
            .FirstOrDefault(File.Exists);

    /// <summary>
    /// Runs the game with the arguments; <paramref name="underXvfb"/> wraps it in a virtual display, <paramref name="runAs"/>
    /// (a command such as setpriv with its options) runs it through that command.
    /// </summary>
    public static ProcessResult Run(IEnumerable<string> args, bool underXvfb = false, IDictionary<string, string?>? env = null, int timeoutSeconds = 120,
        IReadOnlyList<string>? runAs = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var info = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        if (underXvfb)
        {
            info.FileName = XvfbRun!;
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", dotnet }) info.ArgumentList.Add(a);
        }
        else if (runAs is { Count: > 0 })
        {
            info.FileName = runAs[0];
            foreach (var a in runAs.Skip(1)) info.ArgumentList.Add(a);
            info.ArgumentList.Add(dotnet);
        }
        else info.FileName = dotnet;
        info.ArgumentList.Add(ProgramDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        if (env != null)
            foreach (var (k, v) in env)
                if (v == null) info.Environment.Remove(k); else info.Environment[k] = v;

        using var p = Process.Start(info)!;
        p.StandardInput.Close();
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not finish within {timeoutSeconds} s");
        }
        p.WaitForExit();
        return new ProcessResult(p.ExitCode, stdout.Result, stderr.Result);
    }
}
