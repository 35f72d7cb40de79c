namespace Tools;

/// <summary>What a player sees on a <see cref="TestApp"/>'s screen.</summary>
public static class Sight
{
    const float FAINTEST = 0.05f;

    extension(TestApp app)
    {
        /// <summary>The labels that are drawn on the screen, also those behind a dialog.</summary>
        public IEnumerable<Label> Labels => Scenes.Root.FindAll<Label>().Where(label =>
            label is { IsRunning: true, Text: not "" } && label.Alpha * OpacityOf(label.Node) > FAINTEST && Screen.Rect.Contains(label.Node.ScreenRect.Center));

        /// <summary>The controls that a tap would work now: enabled, on the screen and not covered.</summary>
        public IEnumerable<Control> Controls => Scenes.Root.FindAll<Control>().Where(control => control.Interactable && Ui.CanReach(control));

        public bool Shows(string text) => app.Labels.Any(label => label.PlainText == text);

        /// <summary>The control with this text on it, or with this name, if a tap would work it.</summary>
        public Control? ControlNamed(string name) =>
            app.Controls.LastOrDefault(control => control.Node.Name == name || control.Node.FindAll<Label>().Any(label => label.Alpha > 0 && label.PlainText == name));

        public bool CanTap(string name) => app.ControlNamed(name) is not null;

        public TestApp AssertShows(string text) => app.Shows(text) ? app : throw new CheckFailedException($"'{text}' is not shown. {app.Describe()}");

        public string Describe() =>
            $"Scene {Scenes.Current.Name} shows [{string.Join(" | ", app.Labels.Select(label => label.PlainText))}] " +
            $"and offers [{string.Join(" | ", app.Controls.Select(control => control.Node.Name))}].";
    }

    static float OpacityOf(Node? node) => node is null ? 1 : node.Opacity * OpacityOf(node.Parent);
}
