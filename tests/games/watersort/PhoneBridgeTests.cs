/*
 * Checks which calls reach the platform's vibrator by putting a runtime in place whose vibrator
 * service records them as text. The app starts first, in a field initialiser, and the constructor
 * then installs the runtime; Dispose undoes the two in reverse. The test framework makes a new
 * instance for each test, so the list of calls starts empty.
 */
extern alias WaterSort;

using Vibration = WaterSort::Vibration;

namespace WaterSortGame.Tests;

/// <summary>The vibrations through the platform's vibrator service, on a runtime whose service writes its calls down.</summary>
public sealed class PhoneBridgeTests : IDisposable
{
    readonly TestApp app = TestApp.Start(_ => { });
    readonly List<string> calls = [];
    readonly IDisposable runtime;

    public PhoneBridgeTests()
    {
        // An array would print as its type name, so a long[] is written out as its numbers: a
        // pattern of 0, 30, 20, 30 with repeat 2 becomes "vibrate([0 30 20 30], 2)".
        var recorder = new PlatformObject("vibrator")
            .WithMethod("vibrate", arguments => calls.Add($"vibrate({string.Join(", ", arguments.Select(argument => argument is long[] pattern ? $"[{string.Join(' ', pattern)}]" : $"{argument}"))})"))
            .WithMethod("cancel", _ => calls.Add("cancel"));
        runtime = PlatformRuntime.Use(PlatformRuntime.Desktop(services: new Dictionary<string, PlatformObject> { ["vibrator"] = recorder }));
    }

    public void Dispose()
    {
        runtime.Dispose();
        app.Dispose();
    }

    [Fact]
    public void The_switch_holds_back_every_vibration_but_not_the_cancel()
    {
        Prefs.SetInt("Vibration", 0);
        Vibration.Vibrate(10);
        Vibration.Vibrate();
        Vibration.Vibrate([0, 30, 20, 30], -1);
        Vibration.Cancel();
        // Cancel passes even with the switch off, so a vibration that is already running can still
        // be stopped.
        Assert.Equal(["cancel"], calls);

        calls.Clear();
        Prefs.SetInt("Vibration", 1);
        Vibration.Vibrate(10);
        Vibration.Vibrate();
        Vibration.Vibrate([0, 30, 20, 30], 2);
        Assert.Equal(["vibrate(10)", "vibrate()", "vibrate([0 30 20 30], 2)"], calls);
    }

    [Fact]
    public void The_handles_are_made_once_and_the_desktops_own_vibrator_takes_every_call_quietly()
    {
        Assert.Same(Vibration.vibrator, Vibration.vibrator);
        Assert.Same(Vibration.currentActivity, Vibration.playerClass.GetStatic<PlatformObject>("currentActivity"));

        // The inner runtime stands in for the recording one until the block ends, which is why the
        // recorder's list must still be empty afterwards.
        using (PlatformRuntime.Use(PlatformRuntime.Desktop()))
        {
            Vibration.Vibrate(10);
            Vibration.Vibrate([0, 30], 0);
            Vibration.Cancel();
            // Quiet does not mean unchecked: text where the vibrator takes numbers still raises an
            // error.
            Assert.Throws<PlatformException>(() => Vibration.vibrator.Call("vibrate", "long"));
        }

        Assert.Empty(calls);
    }
}
