/*
 * Checks the built game from outside: once in a real window, through a click and pictures, and
 * otherwise as a process without a display, through its exit code and text.
 */
using System.Diagnostics;

namespace Desktop.Tests;

public class WindowTests
{
    [Fact]
    public void The_real_window_answers_a_click_and_closes_cleanly()
    {
        Vector2 settings;
        // A run under test tells where the Settings button lies, and is over before the real
        // window opens.
        using (var app = TestApp.Start())
            settings = app.ControlNamed("Settings")!.Node.ScreenRect.Center;

        using var window = new RealWindow();
        window.WaitUntilShown("Scene home");
        // The pointer is parked in the same corner before both pictures, so that it cannot itself
        // make them differ.
        window.Xdotool("mousemove", "1", "1");
        var home = window.StillPicture();
        window.Click(settings);
        window.Xdotool("mousemove", "1", "1");

        Assert.NotEqual(home, window.StillPicture());
        Assert.Equal((0, ""), window.Close());
    }

    [Theory]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--size 5", 2, "540x960")]
    [InlineData("--scene nowhere", 2, "nowhere")]
    [InlineData("--build-mode 7", 2, "Product")]
    [InlineData("--colour", 2, "--colour")]
    [InlineData("", 1, "no display")]
    public void Without_a_display_it_answers_or_fails_in_one_line(string arguments, int exitCode, string answer)
    {
        using var game = Process.Start(new ProcessStartInfo(Repository.Executable, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!;
        // Read to the end before waiting, since a child blocked on a full pipe would never exit.
        var output = (exitCode == 0 ? game.StandardOutput : game.StandardError).ReadToEnd();
        game.WaitForExit();

        Assert.Equal(exitCode, game.ExitCode);
        Assert.Contains(answer, output);
        Assert.True(exitCode == 0 || output.Trim().Split('\n').Length == 1, output);
    }
}
