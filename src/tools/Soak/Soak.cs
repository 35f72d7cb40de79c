namespace Tools;

/// <summary>Plays a scene like a restless child, in rounds of two minutes that each have their own seed and data folder.</summary>
public sealed class Soak(Kit kit, TestApp app, Random random)
{
    const float ROUND_MINUTES = 2;

    /// <summary>A screen that offers no control for this long has no way out.</summary>
    const float MAX_SECONDS_WITHOUT_CONTROL = 20;

    /// <summary>A round whose seed is a multiple of this runs in the <c>Product</c> mode, with ads and their failures.</summary>
    const int ROUNDS_PER_AD_ROUND = 3;

    readonly AdSoak? ads = app.Options.BuildMode == DevelopementState.Unlock ? null : new(app, random);
    double secondsPlayed;
    bool isKitPlaying;

    public static int Run(IEnumerable<Kit> kits, float minutes, int firstSeed)
    {
        var failures = 0;
        foreach (var kit in kits)
        {
            var seed = firstSeed;
            try
            {
                for (; (seed - firstSeed) * ROUND_MINUTES < minutes; seed++)
                    PlayRound(kit, seed, ROUND_MINUTES * 60);
                kit.Prove(seed = firstSeed);
                var replacements = HostileValues.Prove(kit, seed);
                Console.WriteLine($"{kit.Name}: {minutes} minutes and {replacements} hostile stored values, nothing found");
            }
            catch (Exception exception)
            {
                failures++;
                Console.WriteLine($"{kit.Name}: FAILED; repeat with: ./tool soak {kit.Name} --minutes {ROUND_MINUTES} --seed {seed}\n{exception}");
            }
        }

        return failures == 0 ? 0 : 1;
    }

    public static void PlayRound(Kit kit, int seed, float seconds)
    {
        var options = kit.SoakOptions(seed);
        using var app = TestApp.Start(seed % ROUNDS_PER_AD_ROUND == 0 ? options with { BuildMode = DevelopementState.Product } : options);
        new Soak(kit, app, new(seed)).Play(seconds);
    }

    bool IsInScene => Scenes.Current.Name == app.Options.Scene;

    void Play(float seconds)
    {
        app.PlayFrame = running =>
        {
            running.Step();
            secondsPlayed += Clock.STEP;
            if (isKitPlaying)
                ads?.ClearScreen(running);
        };

        // Some rounds mostly play well and some mostly fidget, so that both the late game and the odd corners are reached.
        var skill = random.GetItems([0.3, 0.8, 0.97], 1)[0];
        while (secondsPlayed < seconds)
        {
            ads?.Disturb();
            if (IsInScene && random.NextDouble() < skill)
                PlayMove();
            else
                Fidget();
            app.Frames(1 + random.Next(random.Next(2) * 30));

            ads?.CheckInvariants();
            Check.That(app.TryWaitUntil(() => app.Controls.Any(), MAX_SECONDS_WITHOUT_CONTROL), "every screen has a way out");
            if (IsInScene)
                kit.CheckInvariants(app);
            else
                app.Wait(1).Restart();
        }
    }

    void PlayMove()
    {
        isKitPlaying = true;
        if (ads is not null)
            app.TryWaitUntil(() => !ads.IsInTheWay, MAX_SECONDS_WITHOUT_CONTROL);

        // An ad can have held up the way out of the scene.
        if (IsInScene)
            kit.PlayMove(app, random);
        isKitPlaying = false;
    }

    void Fidget()
    {
        switch (random.Next(100))
        {
            case < 50 when app.Controls.ToArray() is { Length: > 0 } controls:
                app.Tap(controls[random.Next(controls.Length)], settle: random.NextSingle() * random.Next(2));
                break;
            case < 68:
                app.TapAt(AnyPoint());
                break;
            case < 82:
                app.Drag(AnyPoint(), AnyPoint(), 1 + random.Next(20));
                break;
            case < 86:
                app.PressKey(Key.Escape, settle: 0);
                break;
            case < 90:
                app.PressKey(random.GetItems(Enum.GetValues<Key>(), 1)[0], settle: 0);
                break;
            case < 94:
                app.Press(AnyPoint()).GlideTo(AnyPoint(), 3).SetFocus(false).Frames(random.Next(30)).SetFocus(true);
                break;
            case < 96:
                app.Press(AnyPoint(), finger: 1).Press(AnyPoint(), finger: 2).MoveTo(AnyPoint(), finger: 2).Release(finger: 1).Release(finger: 2);
                break;
            case < 99:
                App.Current.Renderer.Draw(height: 320);
                break;
            default:
                app.Restart();
                break;
        }
    }

    Vector2 AnyPoint() => Camera.Main.ScreenToWorld(Screen.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
}
