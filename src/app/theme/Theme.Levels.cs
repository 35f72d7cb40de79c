/*
 * Builds the level selection: a selector makes its pages through pageTemplate, and a page makes
 * its buttons through buttonTemplate. The generic methods dress a selector, page or button of a
 * derived type, and the plain ones use them with the base types. The page size is worked out once
 * from the button size and the gap, and shared by selector and page.
 */
using Korvane.Common;

public static partial class Theme
{
    public const int LEVELS_PER_PAGE = 20;

    const int LEVEL_COLUMNS = 4;
    const float LEVEL_BUTTON = 204;

    /// <summary>
    /// Four columns give 4 * 232 - 28 = 900 and five rows 5 * 232 - 28 = 1132. The row count is an
    /// integer division, so levels per page must stay a multiple of the columns.
    /// </summary>
    static readonly Vector2 LEVEL_PAGE = new(LEVEL_COLUMNS * (LEVEL_BUTTON + GAP) - GAP, LEVELS_PER_PAGE / LEVEL_COLUMNS * (LEVEL_BUTTON + GAP) - GAP);

    /// <summary>Pages of levels as wide as the screen, with arrows and the page number below them.</summary>
    public static LevelSelector LevelSelector(ILevelManagable levelManager) => LevelPager(new LevelSelector
    {
        LevelManager = levelManager,
        levelsPerPage = LEVELS_PER_PAGE,
        pageTemplate = () => LevelPage(new LevelPage { buttonTemplate = LevelButton }),
        pageIndexText = Heading(""),
    });

    /// <summary>Dresses a selector of any kind.</summary>
    public static T LevelPager<T>(T selector) where T : LevelSelector
    {
        // The selector must come with its pageIndexText set, as the pill below takes that label
        // in.
        selector.minDistance = 1;
        selector.PlayTapSound += () => AudioManager.Instance.Play("TapButton");
        var arrows = Layout.Row(48,
            IconButton(Icon.ArrowLeftBold, "Previous page", () => selector.MoveToRelativePage(-1)),
            Pill(selector.pageIndexText, 280),
            IconButton(Icon.ArrowRightBold, "Next page", () => selector.MoveToRelativePage(1)));
        // The negative offset hangs the arrows below the selector's own area: 116 for their height
        // and 70 of space.
        return selector.Sized(Screen.WIDTH, LEVEL_PAGE.Y).With(arrows.Pinned(Anchor.Bottom, y: -ICON_BUTTON - 70));
    }

    /// <summary>
    /// MinSize keeps a page with few levels as large as a full one.
    /// </summary>
    public static T LevelPage<T>(T page) where T : LevelPage =>
        page.And(new GridLayout { Columns = LEVEL_COLUMNS, Gap = new(GAP), MinSize = LEVEL_PAGE, AlignsLeft = true });

    public static LevelButton LevelButton() => LevelButton((button, number, padlock, sprites) =>
        new LevelButton { numberText = number, background = button.Face, lockIcon = padlock, self = button, backgroundSprites = sprites });

    /// <summary>Dresses a level button of any kind, given how it is made from its button, number, padlock and backgrounds.</summary>
    public static T LevelButton<T>(Func<Button, Label, Image, Sprite[], T> create) where T : LevelButton
    {
        // The order matters: create receives this array as it is, and the first entry is also the
        // background that the button starts with.
        Sprite[] backgrounds = [ThemeArt.Button(Palette.Button), ThemeArt.Button(Palette.Pink.Darker(0.12f)), ThemeArt.Plate(Palette.Well, 40, Palette.Card)];
        var number = Text("", 76).Sized(LEVEL_BUTTON - 36, 110).At(0, 4);
        var padlock = Glyph(Icon.Lock, 76, Palette.Line);
        var button = CustomButton("Level", new(LEVEL_BUTTON), backgrounds[0], onClick: null, number, padlock);
        button.Selectable = false;
        // The level component sits on the button's own node, and it is the component that is
        // returned, not the button.
        return button.Node.Add(create(button, number, padlock, backgrounds));
    }
}
