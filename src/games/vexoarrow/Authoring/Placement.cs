using Korvane.Common;
using Korvane.System.Pooling;

namespace VexoArrow;

/// <summary>A slot of the ring in the editor: bright with an arrow in it, faint without. A click on it flips it.</summary>
public sealed class Placement : Game2DObject, IPoolable<Placement>
{
    const int ON_SPRITE = 0;
    const int OFF_SPRITE = 10;
    const float OFF_ALPHA = 0.2f;

    /// <summary>Wider than the arrow, to be easy to hit, and no wider than a slot of a full ring.</summary>
    const float TOUCH_WIDTH = 0.6f;

    public required SpriteData spriteData;

    bool enable;

    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            UpdateDisplay();
        }
    }

    public Action<Placement>? ReturnAction { get; set; }

    public static Placement Build() => new Node("Slot")
        .And(new SpriteRenderer { Order = Layers.ARROWS })
        .And(new BoxCollider(TOUCH_WIDTH, ArrowShape.LENGTH))
        .Add(new Placement { spriteData = SpriteData.Default });

    public void UpdateDisplay() => (Sprite, Alpha) = enable ? (spriteData.arrow[ON_SPRITE], 1f) : (spriteData.arrow[OFF_SPRITE], OFF_ALPHA);

    public void Initialize(Action<Placement> returnAction)
    {
        ReturnAction = returnAction;
        Node.SetParent(null);
        Node.LocalRotation = 0;
        Enable = false;
    }

    public void ReturnToPool() => ReturnAction?.Invoke(this);

    protected override void OnEnable() => UpdateDisplay();

    protected override void OnPointerClick()
    {
        Enable = !Enable;
        MapBuilder.Instance.OnTogglePlacement(this);
    }
}
