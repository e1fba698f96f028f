using System.Collections.Concurrent;
using System.Diagnostics;

namespace Emberlund.Desktop.Tests;

/// <summary>A program that a test talks to through its standard streams; it does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly Task<string> errors;

    /// <summary>What a failure names the program by: the program, or the assembly that dotnet runs.</summary>
    private readonly string name;

    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null, string input = "")
    {
        var start = new ProcessStartInfo(program, arguments);
        name = program == "dotnet" ? Path.GetFileNameWithoutExtension(start.ArgumentList[0]) : program;
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" }) start.Environment.Remove(variable);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display != null) start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null) lines.CompleteAdding();
            else lines.Add(line.Data);
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(input);
        process.StandardInput.Close();
    }

    /// <summary>Starts one of the assemblies that lie beside the tests.</summary>
    public static ChildProcess ofAssembly(string name, IEnumerable<string> arguments, string? display = null, string input = "") =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], display, input);

    public string readLine() => lines.TryTake(out var line, patience)
        ? line
        : throw new InvalidOperationException(
            $"{name} printed nothing more within {patience.TotalMinutes} minutes. {(lines.IsCompleted ? errors.Result : "")}");

    /// <summary>
    /// Waits for the program to end, and for its output to: a process that it started and left behind could hold that open.
    /// </summary>
    public (int status, string[] output, string errors) finish()
    {
        Assert.True(process.WaitForExit(patience), $"{name} did not end within {patience.TotalMinutes} minutes.");
        Assert.True(
            process.WaitForExitAsync().Wait(patience) && errors.Wait(patience),
            $"{name} ended, but its output did not within {patience.TotalMinutes} minutes.");
        return (process.ExitCode, [.. lines.GetConsumingEnumerable()], errors.Result);
    }

    public void signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        Assert.True(kill.WaitForExit(patience), $"kill -{name} did not end within {patience.TotalMinutes} minutes.");
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit(patience);
        process.Dispose();
    }
}
