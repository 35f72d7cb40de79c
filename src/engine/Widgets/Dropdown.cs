namespace Engine;

/// <summary>A control that shows one of its options, and lists them all below itself when it is clicked.</summary>
public sealed class Dropdown : Control
{
    const float GAP = 12;

    Node? openList;

    public required IReadOnlyList<string> Options { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Makes the list, given the action that picks an index.</summary>
    public required Func<Dropdown, Action<int>, ISceneObject> ListTemplate { get; init; }

    /// <summary>The index of the chosen option. Setting it from code tells no listener.</summary>
    public int Value { get; set; }

    public Action<int>? Changed { get; set; }

    protected internal override void OnClick()
    {
        var list = ListTemplate(this, Pick);
        openList = new Button(Close).OnBackKey().Named("Close list").Stretched().With(list).In(Node.GetAbove<Canvas>()!).Node;
        Layout.Refresh(openList);

        var (own, height) = (Node.ScreenRect, list.Node.Size.Y);
        var fitsBelow = own.Min.Y - GAP - height > Screen.Rect.Min.Y;
        list.At(own.Center.X, fitsBelow ? own.Min.Y - GAP - height / 2 : own.Max.Y + GAP + height / 2);
    }

    protected internal override void LateUpdate() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    protected override void OnDisable() => Close();

    void Pick(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }

    void Close()
    {
        openList?.Destroy();
        openList = null;
    }
}
