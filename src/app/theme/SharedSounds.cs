/// <summary>The clips that the shell and several games play.</summary>
public static class SharedSounds
{
    /// <summary>
    /// Builds a new list on each call. The names are the keys that callers pass to AudioManager's
    /// Play, such as "TapButton" and "PopUp", so a renamed clip needs its callers changed too.
    /// Start times follow from the runs before them: in "GameOver" three notes 0.22 seconds apart
    /// end at 0.66, where the chord begins, so a new step needs a new start.
    /// </summary>
    public static List<Audio> All() =>
    [
        Audio.Sound("TapButton", 0.45f,
            new Tone(Timbre.Sine, 520, 0.07f) { EndHertz = 700 },
            new Tone(Timbre.Marimba, "G5", 0.11f) { Gain = 0.45f, Start = 0.005f }),
        Audio.Sound("PopUp", 0.5f, new Echo(0.07f, 0.18f),
            [new(Timbre.Sine with { Attack = 0.015f }, 300, 0.12f) { EndHertz = 560 }, .. Tone.Run(Timbre.Keys, "E5 A5", 0.06f, 0.22f, start: 0.04f, gain: 0.5f)]),
        Audio.Sound("GameWin", 0.9f, new Echo(0.16f, 0.25f),
        [
            .. Tone.Run(Timbre.Bell, "C5 E5 G5 C6 . G5 C6", 0.1f, 0.5f),
            .. Tone.Chord(Timbre.Brass, "C4 G4 E5", 0.9f, start: 0.6f, gain: 0.35f),
            new(Timbre.Bell, "E6", 1) { Start = 0.7f, Gain = 0.6f },
        ]),
        Audio.Sound("GameOver", 0.8f, new Echo(0.2f, 0.2f),
            [.. Tone.Run(Timbre.Keys, "G4 Eb4 D4", 0.22f, 0.5f), .. Tone.Chord(Timbre.Keys, "C3 G3 C4 Eb4", 1.2f, start: 0.66f, gain: 0.5f)]),
        Audio.Sound("Hint", 0.6f, new Echo(0.11f, 0.3f), Tone.Run(Timbre.Glass, "E5 B5 E6 G#6", 0.055f, 0.35f)),
        Audio.Sound("Undo", 0.55f,
            new Tone(Timbre.Sine with { Attack = 0.012f, Decay = 3 }, 660, 0.16f) { EndHertz = 360 },
            new Tone(Timbre.Noise with { Attack = 0.04f, Resonance = 3 }, 2200, 0.15f) { EndHertz = 700, Gain = 0.35f }),
        Audio.Sound("Wrong", 0.55f, Tone.Run(Timbre.Chip, "Eb3 C3", 0.11f, 0.16f)),
    ];
}
