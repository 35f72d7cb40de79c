/*
 * Holds the fixed list of game adverts and draws their pictures in code. AdStage.NextAd walks All
 * by index, and banners, native ads and full-screen ads take their texts and sprites from the
 * entry it returns. Poster and Content are built on first read and then kept by the entry, so
 * repeated showings reuse the same sprites.
 */
using BaseSource;

namespace Desktop;

/// <summary>The words and pictures that advertise one of the collection's games.</summary>
sealed class HouseAd(GameIndex game, string tagline, string pitch)
{
    public const string CALL_TO_ACTION = "Learn more";

    const double SAMPLE_RATING = 4.8;

    /// <summary>What marks every ad as one.</summary>
    public static readonly Sprite Tag = new(72, 44, p => p
        .Fill(Figure.Box(p.Size, 14), Palette.Gold)
        .Fill(Figure.Of("Ad", 30), Palette.Well));

    /// <summary>
    /// X and Y are fractions of the picture's width and height, measured from its centre, so one
    /// table serves every format. On the 808 by 600 poster the first star sits at about (-339,
    /// 180).
    /// </summary>
    static readonly (float X, float Y, float Size)[] SPARKLES =
        [(-0.42f, 0.3f, 44), (-0.34f, -0.3f, 28), (-0.3f, 0.38f, 18), (0.41f, -0.26f, 48), (0.35f, 0.33f, 30), (0.45f, 0.1f, 18)];

    /// <summary>
    /// NextAd skips the game being played by calling itself again, so this list must keep at least
    /// one game whose scene is not the current one, or that call would not end. The order here is
    /// the order of the turns.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new(GameIndex.WaterSort, "Pour, sort, relax", "Pour the colours from tube to tube until each holds just one."),
        new(GameIndex.AirHockey, "Fast hands win", "Guard your goal and slam the puck past the bot or a friend."),
        new(GameIndex.TileMatch, "Three of a kind", "Pick tiles off the pile and match three before your bar fills up."),
        new(GameIndex.Sudoku, "A fresh grid every time", "Endless puzzles in two sizes, from a warm-up to a real test."),
        new(GameIndex.Ludo, "Roll a six and race", "Race your pieces home and send your rivals back to the start."),
        new(GameIndex.BlockPuzzle, "Fit them, clear them", "Fit the blocks, clear whole lines and chase your best score."),
        new(GameIndex.VexoArrows, "Timing is everything", "Land every arrow in the spinning target without hitting another."),
        new(GameIndex.ConnectDots, "Join every pair", "Link the matching dots and leave no cell of the board empty."),
        new(GameIndex.Stackdrop, "Keep your balance", "Tap the tower away piece by piece and bring the hexagon down safely."),
        new(GameIndex.TicTacToe, "Outwit the bot", "The classic duel, from three in a row to a board of eleven by eleven."),
    ];

    public GameInfo Game { get; } = GameInfo.Of(game);

    public string Tagline => tagline;

    public string Pitch => pitch;

    public Sprite Poster => field ??= Scenery(808, 600, scale: 2.05f);

    /// <summary>
    /// Three arguments are sprites: a square scene as the icon, the shared tag, and a list with one
    /// wide scene.
    /// </summary>
    public NativeAdContent Content => field ??= new(
        Game.Title, pitch, CALL_TO_ACTION, SAMPLE_RATING, "Free", Scenery(240, 240, scale: 0.66f), Tag, [Scenery(928, 330, scale: 1.5f)]);

    /// <summary>The game's picture in a pool of its own light.</summary>
    Sprite Scenery(float width, float height, float scale) => new(width, height, p =>
    {
        var (frame, accent) = (Figure.Box(p.Size, 32), Game.Accent);
        // Within keeps the glow inside the rounded frame.
        p.Fill(frame, Brush.Vertical(Palette.Dusk.Mix(accent, 0.22f), Palette.Night.Mix(accent, 0.1f)))
            .Within(frame, q => q.Fill(Figure.Circle(width * 0.42f), Brush.Radial(accent.WithAlpha(0.3f), accent.WithAlpha(0))))
            .Stroke(Figure.Box(p.Size - new Vector2(3), 31), accent.WithAlpha(0.4f), 3);
        var glint = accent.Lighter(0.6f).WithAlpha(0.7f);
        // Star sizes grow with scale: 44 at 2.05 gives radii of about 30 and 7.5.
        foreach (var (x, y, size) in SPARKLES)
            p.Fill(Figure.Star(4, size * scale / 3, size * scale / 12, rounding: 1).Moved(x * width, y * height), glint);
        // Drawn last, so the game's picture covers any glow or star behind it.
        p.Draw(Game.Picture, scale: scale);
    });
}
