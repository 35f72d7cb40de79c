/// <summary>The art and the motion of the win, lose and draw icons.</summary>
static class ResultIcons
{
    const float SIDE = 280;
    const int RAYS = 12;
    const float SHINE_SLANT = -25;
    /// <summary>
    /// The shine sweeps from -0.3 to this value, past both sides of the 0 to 1 range, and reaching
    /// it is what turns the shine off.
    /// </summary>
    const float SHINE_END = 1.3f;

    /// <summary>The icon takes less room than it covers, and rises out of that.</summary>
    static readonly Vector2 Room = new(SIDE, 110);
    /// <summary>
    /// Measured from the centre, a picture 280 high and raised by 80 spans -60 to 220, while the
    /// room spans -55 to 55, so nearly all the overflow goes upward.
    /// </summary>
    static readonly Vector2 Rest = new(0, 80);

    /// <summary>
    /// The wedges are joined into one clip at steps of 360 / 12 = 30 degrees. That even spacing is
    /// what lets the win loop turn by a single step and start again without a jump.
    /// </summary>
    static readonly Sprite Rays = new(560, 560, p => p.Within(
        Enumerable.Range(0, RAYS).Select(i => Figure.Wedge(280, 360f * i / RAYS, 180f / RAYS)).Aggregate((all, ray) => all + ray),
        q => q.Fill(Figure.Circle(280), Brush.Radial(Palette.Gold.WithAlpha(0.6f), Palette.Gold.WithAlpha(0.22f), Palette.Gold.WithAlpha(0)))));

    static readonly Sprite Trophy = Picture(p =>
    {
        var (gold, shade) = (Brush.Horizontal(Palette.Gold.Lighter(0.5f), Palette.Gold, Color.Hex(0xF5A300)), Color.Hex(0xE08E00));
        var cup = Figure.Svg("M-82 108 H82 V56 C82 -4 44 -36 0 -36 C-44 -36 -82 -4 -82 56 Z");
        // Later shapes cover earlier ones: the cup hides the inner ends of the handles, and the
        // pale star, 4 higher than the dark one, leaves a rim below itself.
        p.Stroke(Figure.Svg("M-78 84 H-118 C-122 36 -100 8 -62 4 M78 84 H118 C122 36 100 8 62 4"), shade, 19)
            .Fill(Figure.Svg("M-17 -30 H17 C17 -62 26 -78 44 -88 H-44 C-26 -78 -17 -62 -17 -30 Z"), shade)
            .Fill(Figure.Box(138, 36, 13).Moved(0, -102), gold)
            .Fill(cup, gold)
            .Fill(Figure.Box(186, 24, 12).Moved(0, 110), Brush.Horizontal(Palette.Gold.Lighter(0.7f), Palette.Gold.Lighter(0.2f)))
            .Fill(Figure.Star(5, 44, 21, rounding: 6).Moved(0, 36), shade)
            .Fill(Figure.Star(5, 44, 21, rounding: 6).Moved(0, 40), Color.Hex(0xFFFBE0))
            .Stroke(Figure.Svg("M-62 82 V56 C-62 36 -58 22 -50 10"), Color.White.WithAlpha(0.55f), 9);
    });

    static readonly Sprite LeftHalf = HalfHeart(-1);
    static readonly Sprite RightHalf = HalfHeart(1);
    static readonly Sprite Scales = Picture(p => p.Draw(ThemeArt.Emblem(Icon.ScaleBalance, Palette.Cyan), scale: 1.4f));

    /// <summary>
    /// Builds all three poses whatever the name, since the name only picks which pair of animations
    /// EndGameIcon plays. The animation names must therefore stay name + "_1" and name + "_2".
    /// </summary>
    public static EndGameIcon Build(string animationName)
    {
        var (rays, trophy, left, right, scales) = (Part(Rays), Part(Trophy), Part(LeftHalf), Part(RightHalf), Part(Scales));
        var gleam = trophy.Surface;
        gleam.SetFloat(SurfaceProperty.SHINE_SLANT, SHINE_SLANT);
        var (win, lose, draw) = (new Node("Win").With(rays, trophy), new Node("Lose").With(left, right), new Node("Draw").With(scales));
        Node[] poses = [win, lose, draw];
        var confetti = Theme.Confetti();
        // The burst is fired by "win_1" alone; otherwise it would also go off when the icon is
        // enabled for a loss or a draw.
        confetti.PlaysOnEnable = false;
        // The follower keeps the burst at the win pose even after a dialog has hung it under
        // another node.
        var burst = confetti.And(new Follower { leader = win }).Named("Confetti").Node;
        win.With(burst);

        // Each loop ends as it began. In "win_2" the rays take 2.4 seconds for one step of 30
        // degrees, and the trophy rises and falls in 1.2 seconds each, so a new length for one
        // needs the same change in the other.
        var animator = new Animator()
            .Define("win_1", () =>
            {
                confetti.Play();
                return Enter(win).Join(win.Turned(-24).TweenRotation(0, 0.9f).Eased(Ease.OutElastic));
            })
            .Define("win_2", () => win.Sequence()
                .Join(rays.Turned(0).TweenRotation(-360f / RAYS, 2.4f).Eased(Ease.Linear))
                .Join(Sway(trophy.At(0, 0).TweenLocalY(12, 1.2f)))
                .Join(trophy.TweenValue(-0.3f, SHINE_END, 1, Shine)))
            .Define("lose_1", () => Enter(lose).Append(Break(left, -1)).Join(Break(right, 1)))
            .Define("lose_2", () => Sway(lose.At(Rest).TweenLocalY(Rest.Y - 12, 1.3f)).BackAndForth())
            .Define("draw_1", () => Enter(draw))
            .Define("draw_2", () => draw.Sequence().Append(Sway(draw.TweenRotation(7, 0.6f))).Append(Sway(draw.TweenRotation(-7, 0.6f))));
        return new EndGameIcon { animationName = animationName, confetti = burst }.And(animator).Sized(Room).With(poses.Select(pose => pose.Hidden()));

        Sequence Enter(Node shown)
        {
            // The poses share one place, so the one left from an earlier result has to go first.
            foreach (var pose in poses)
                pose.Hidden();
            // The loops move and turn the poses, so place, angle and scale are all reset before
            // the node shows; it starts at scale 0 and grows from there.
            shown.At(Rest).Turned(0).Scaled(0).SetActive(true);
            return shown.Sequence().Append(shown.TweenScale(1, 0.5f).Eased(Ease.OutBack));
        }

        // The band of light crosses the cup and is gone when it reaches the far side.
        void Shine(float at)
        {
            // The sweep takes 1 second of the 2.4 second loop, and its last call, at 1.3, switches
            // the keyword off for the rest. The next lap starts at -0.3 and switches it on again.
            if (at < SHINE_END)
            {
                gleam.EnableKeyword(SurfaceProperty.SHINE_ON);
                gleam.SetFloat(SurfaceProperty.SHINE_LOCATION, at);
            }
            else
                gleam.DisableKeyword(SurfaceProperty.SHINE_ON);
        }
    }

    static Tween Sway(Tween tween) => tween.Eased(Ease.InOutSine).BackAndForth(2);

    /// <summary>
    /// Puts the half back in place first, so that a replay starts from a whole heart. At t = 1 the
    /// left half, side -1, stands at (-20, -6), turned by 10, and the right half mirrors it.
    /// </summary>
    static Tween Break(Image half, int side) =>
        half.At(0, 0).Turned(0).Tween(0.5f, t => half.At(side * 20 * t, -6 * t).Turned(-side * 10 * t)).Eased(Ease.OutBounce);

    static Image Part(Sprite sprite) => new Image(sprite).AtNativeSize();

    static Sprite Picture(Action<Painter> paint) => new(SIDE, SIDE, paint) { Bleed = 16 };

    static Sprite HalfHeart(int side) => Picture(p =>
    {
        var heart = Figure.Svg("M0 -108 C-60 -58 -122 -14 -122 44 C-122 112 -34 128 0 66 C34 128 122 112 122 44 C122 -14 60 -58 0 -108 Z");
        // Both halves are cut along the same zigzag and differ only in the side that the outline
        // closes on, so their edges fit exactly. Here y counts upward: the heart's point is at
        // -108 and its notch at 66.
        var half = heart & Figure.Svg($"M0 140 V66 L-20 26 L16 -6 L-14 -46 L0 -76 V-140 H{side * 140} V140 Z");
        // The dark copy, 9 lower, shows as a lower edge. The highlight lies at x from -98 to -64,
        // so the clip lets it appear on the left half only.
        p.Fill(half.Moved(0, -9), Palette.Pink.Darker(0.5f))
            .Within(half, q => q
                .Fill(heart, Brush.Vertical(Palette.Pink.Lighter(0.25f), Palette.Red.Darker(0.1f)))
                .Stroke(Figure.Svg("M-98 42 C-98 66 -84 80 -64 82"), Color.White.WithAlpha(0.55f), 12));
    });

    /// <summary>Keeps its node where another one is, wherever the two hang.</summary>
    sealed class Follower : Component
    {
        public required Node leader;

        /// <summary>
        /// Copies the position alone, so the leader's turn and scale don't carry over to a node
        /// that hangs elsewhere.
        /// </summary>
        protected override void LateUpdate() => Node.Position = leader.Position;
    }
}
