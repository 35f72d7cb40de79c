/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Dusk = Color.Hex(0x171B4D);
    public static readonly Color Night = Color.Hex(0x090B26);
    public static readonly Color Card = Color.Hex(0x232A63);
    /// <summary>
    /// Also the dark ink that InkOn returns for light buttons, so a lighter value here makes their
    /// text harder to read.
    /// </summary>
    public static readonly Color Well = Color.Hex(0x11153A);
    public static readonly Color Line = Color.Hex(0x3A4490);
    public static readonly Color Text = Color.Hex(0xF4F6FF);
    public static readonly Color QuietText = Color.Hex(0x9AA3D6);
    public static readonly Color Button = Color.Hex(0x3B47A8);
    /// <summary>
    /// Only just light enough for dark ink: with channels from 0 to 1, InkOn weighs it at about
    /// 0.638 against a limit of 0.63, while Button comes to about 0.31 and gets the light Text.
    /// Green has the same value but is a separate field, so changing one leaves the other.
    /// </summary>
    public static readonly Color MainButton = Color.Hex(0x3DDC84);

    public static readonly Color Cyan = Color.Hex(0x2EE6F0);
    public static readonly Color Pink = Color.Hex(0xFF4F9A);
    public static readonly Color Gold = Color.Hex(0xFFD600);
    public static readonly Color Green = Color.Hex(0x3DDC84);
    public static readonly Color Violet = Color.Hex(0x9B6BFF);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color Red = Color.Hex(0xFF4D4D);

    /// <summary>What lies over the game behind a dialog.</summary>
    public static readonly Color Shade = Color.Bytes(3, 4, 16, 210);

    /// <summary>
    /// Has to stay below the colours it lists: static fields are initialised in the order they are
    /// written, so a colour declared further down would enter the list as its default value.
    /// </summary>
    public static readonly IReadOnlyList<Color> Accents = [Cyan, Pink, Gold, Green, Violet, Orange, Blue, Red];

    /// <summary>The text colour that reads on a button of this colour.</summary>
    public static Color InkOn(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.63f ? Well : Text;
}

/// <summary>The sizes of type, in screen units.</summary>
public static class TextSize
{
    public const float HUGE = 150;
    public const float DISPLAY = 80;
    public const float TITLE = 64;
    public const float HEADING = 52;
    public const float BODY = 42;
    public const float CAPTION = 34;

    /// <summary>Nothing is set smaller.</summary>
    public const float SMALL = 28;
}
