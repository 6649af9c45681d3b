/*
 * Runs homeward.dll as a separate process on a temporary data folder and judges it by exit code,
 * output and log. A test may alter the start information first, then calls Start, or RunToEnd to
 * wait for the exit as well. The running process is kept in one field, so that Stop can end it
 * whatever the test's outcome. xUnit makes a new instance for each case, which gives it its own
 * folder and environment.
 */
using System.Diagnostics;
using Homeward.Desktop;

namespace Homeward.Tests;

/// <summary>Starts the real program, with a window that is never shown.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// An upper limit for a slow machine; the waits return as soon as their condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("homeward-").FullName;
    private readonly ProcessStartInfo start = new("dotnet", [Path.Combine(AppContext.BaseDirectory, "homeward.dll")])
    {
        RedirectStandardError = true,
        RedirectStandardOutput = true,
        Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "absent" },
    };

    private Process? program;

    public void Dispose()
    {
        // The program must be gone before its folder is deleted, as it keeps files there in use.
        Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "homeward 1.")]
    public void Help_and_version_answer_without_touching_the_data_folder(string flag, string answer)
    {
        var ended = RunToEnd(flag);

        Assert.Equal(0, ended.ExitCode);
        Assert.Contains(answer, ended.StandardOutput.ReadToEnd());
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>
    /// Start puts a complete "--data-dir" pair first, so in the second case the flag stands again
    /// at the very end, with no folder after it.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--help")]
    [InlineData("--data-dir", "needs a folder")]
    public void A_wrong_flag_is_refused(string flag, string advice) => AssertRefused(advice, flag);

    [Theory]
    [InlineData("SDL_VIDEO_DRIVER", "absent", "No window can be opened")]
    [InlineData("HOMEWARD_KEY_TEXT", "short", "settings.json: set \"keyText\"")]
    public void A_missing_display_or_a_bad_setting_is_reported(string variable, string value, string advice)
    {
        start.Environment[variable] = value;

        AssertRefused(advice);
    }

    [Fact]
    public void Without_a_Chinese_font_the_player_is_told_which_to_install()
    {
        // Elsewhere the fonts are the system's own and cannot be hidden.
        if (OperatingSystem.IsLinux())
        {
            var fonts = start.Environment["FONTCONFIG_FILE"] = Path.Combine(folder, "fonts.conf");
            // An empty configuration names no font folders, so fontconfig finds no fonts at all.
            File.WriteAllText(fonts, "<fontconfig />");

            AssertRefused("fonts-noto-cjk");
        }
    }

    [Fact]
    public void An_unwritable_data_folder_is_reported()
    {
        // No folder can be made below an ordinary file, which holds even for a user whom
        // permissions would not stop. The test's own "--data-dir" follows the one that Start adds
        // and must win over it.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        AssertRefused("cannot be written", "--data-dir", Path.Combine(file, "data"));
    }

    [Fact]
    public void The_game_runs_without_a_sound_device_and_holds_its_folder_until_it_ends()
    {
        var log = Path.Combine(folder, "homeward.log");
        program = Start();
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("所有文件加载成功！"), Patience));
        Assert.Contains("the game is silent", File.ReadAllText(log));

        // The lock is tried from both sides: first this process is turned away while the program
        // runs, then the program is turned away while this process holds the folder. Taking the
        // lock in between shows that a killed program leaves none behind.
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(folder)).Message);
        Stop();

        using var held = new DataFolderLock(folder);
        AssertRefused("already running");
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound()
    {
        using var log = new LogFile(folder);
        // A line takes about 6,000 bytes in UTF-8, so 400 of them make some 2.4 million.
        for (var line = 0; line < 400; line++)
        {
            Log.Info($"{new string('长', 2000)} {line}");
        }

        Assert.InRange(
            new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), LogFile.MaxBytes, 2 * LogFile.MaxBytes);
        Assert.EndsWith(" 399\n", File.ReadAllText(Path.Combine(folder, "homeward.log")));
    }

    private void AssertRefused(string advice, params string[] flags)
    {
        var ended = RunToEnd(flags);

        Assert.Equal(1, ended.ExitCode);
        // Single makes a second line on the error stream a failure, so a stack trace beside the
        // advice does not pass.
        Assert.Contains(advice, Assert.Single(ended.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    private Process RunToEnd(params string[] flags)
    {
        program = Start(flags);
        Assert.True(program.WaitForExit(Patience));
        return program;
    }

    private Process Start(params string[] flags)
    {
        // The arguments are added to the shared start information and stay there, so a second
        // start in one test repeats those of the first.
        Array.ForEach(["--data-dir", folder, .. flags], start.ArgumentList.Add);
        return Process.Start(start)!;
    }

    private void Stop()
    {
        program?.Kill();
        // Kill returns before the process has ended; the wait makes sure that its lock and files
        // are released. Clearing the field lets Dispose call this again after a test has done so.
        program?.WaitForExit();
        program?.Dispose();
        program = null;
    }
}
