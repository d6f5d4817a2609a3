namespace Vantrel.Engine.UI;

/// <summary>Works the UI of a headless host as a player would: by the pointer, through whatever lies on top.</summary>
public static class HeadlessUi
{
    /// <summary>Taps the middle of a node, whether or not something covers it.</summary>
    public static void Tap(this HeadlessHost host, RectNode node) => host.Tap(node.WorldRect.Center);

    public static void Tap(this HeadlessHost host, Component component) => host.Tap((RectNode)component.Node);

    public static void MouseClick(this HeadlessHost host, Component component) =>
        host.MouseClick(((RectNode)component.Node).WorldRect.Center);

    /// <summary>Taps a control, and fails if the tap cannot reach it.</summary>
    public static void Click(this HeadlessHost host, Control control)
    {
        if (!control.IsReachable())
        {
            var cover = Picking.UiAt(control.RectNode.WorldRect.Center)?.Path ?? "nothing";
            throw new InvalidOperationException($"{control.Node.Path} cannot be pressed; at its middle lies {cover}.");
        }

        host.Tap(control);
    }

    /// <summary>Whether a tap on the middle of a control would be answered by it.</summary>
    public static bool IsReachable(this Control control)
    {
        var middle = control.RectNode.WorldRect.Center;
        return control.IsActiveAndEnabled
            && control.AcceptsInput
            && Screen.SafeArea.Contains(middle)
            && PointerRouter.FindHandler<IPressHandler>(Picking.UiAt(middle)) == control.Node;
    }

    /// <summary>Drags from the middle of a node by a distance in pixels.</summary>
    public static void Drag(this HeadlessHost host, RectNode node, Vector2 by, float seconds = 0.3f) =>
        host.Drag(node.WorldRect.Center, node.WorldRect.Center + by, seconds);

    /// <summary>Clicks into a field and types at its end.</summary>
    public static void TypeInto(this HeadlessHost host, TextInput input, string text)
    {
        host.Click(input);
        host.Keyboard.Type(text);
        host.Step();
    }
}
