/*
 * Drives simulated pointer, wheel and keyboard input through a headless host and checks which
 * control reacts. Buttons made by AddButton write their name to a shared click log, so a test can
 * tell who took a tap, and in what order. Input is queued on the host first and takes effect when
 * frames run, which is why a raw press or release is followed by Host.Step. The later tests cover
 * toggles, scrolling lists, text fields and the loss of window focus.
 */
using R3;
using Vantrel.Engine.Physics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests;

public class PointerRoutingTests : UiFixture
{
    /// <summary>
    /// The centre of the 640 by 1136 screen, where a button lies when it is added to Root without a
    /// position.
    /// </summary>
    private static readonly Vector2 Middle = new(320, 568);

    /// <summary>
    /// Starts empty for each test case, because xUnit creates a new instance of the class for it.
    /// </summary>
    private readonly List<string> _clicks = [];

    [Fact]
    public void AButtonIsHeldDownAndClicksOnlyWhenReleasedOverIt()
    {
        var button = AddButton(Root, "Go");
        // The image is a child of the button's node, so the press has to reach the button through
        // its descendant.
        button.Node.Child("Face").Image(Color.White);

        Host.Pointer.Press(Middle);
        Host.Step();
        Assert.True(button.IsPressed.CurrentValue);

        // This point is near the screen's corner and outside the button, so the release ends the
        // press without a click.
        Host.Pointer.Release(Vector2.One);
        Host.Step();
        Assert.False(button.IsPressed.CurrentValue);
        Assert.Empty(_clicks);

        Host.Click(button);
        Assert.Equal(["Go"], _clicks);
    }

    [Fact]
    public void AButtonWorksOnAGraphicThatLetsThePointerThrough()
    {
        Assert.True(Root.Child("Link").Label("Skip").RectNode.Button().IsReachable());
        Assert.True(Root.Child("Picture").Icon(sprite: null).Button().IsReachable());
    }

    /// <summary>
    /// Both buttons lie under the pointer, and the later sibling is on top. A cover that takes
    /// "Over" out of the pointer's way lets the tap fall through to "Under". One that only forbids
    /// interaction still catches the tap, so nobody is clicked and the result is null.
    /// </summary>
    [Theory]
    [InlineData("plain", "Over")]
    [InlineData("sorted below", "Under")]
    [InlineData("lets the pointer through", "Under")]
    [InlineData("masked away", "Under")]
    [InlineData("scaled to nothing", "Under")]
    [InlineData("group not interactable", null)]
    [InlineData("not interactable", null)]
    public void TheTopmostReachableNodeTakesTheTap(string cover, string? clicked)
    {
        AddButton(Root, "Under");
        var holder = Root.Child("Holder");
        var over = AddButton(holder, "Over");
        _ = cover switch
        {
            "sorted below" => holder.SortedAt(-1),
            "lets the pointer through" => holder.Group().BlocksRaycasts = false,
            "masked away" => holder.Size(10).At(30, 0).Masked(),
            "scaled to nothing" => holder.Scaled(0),
            "group not interactable" => holder.Group().Interactable = false,
            "not interactable" => over.Interactable = false,
            _ => default(object),
        };

        Host.Tap(Middle);
        // SingleOrDefault gives null when nothing was clicked and throws when both buttons were.
        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    /// <summary>
    /// A refusal is reported only for the button's own switch; a group that takes no input silences
    /// the button altogether.
    /// </summary>
    [Theory]
    [InlineData("on", "Go")]
    [InlineData("switched off", "refused")]
    [InlineData("in a group that takes no input", null)]
    public void ASwitchedOffButtonReportsThePressThatItRefuses(string state, string? heard)
    {
        var holder = Root.Child("Holder");
        var button = AddButton(holder, "Go");
        button.OnRefused.Subscribe(_ => _clicks.Add("refused"));
        _ = state switch
        {
            "switched off" => button.Interactable = false,
            "in a group that takes no input" => holder.Group().Interactable = false,
            _ => default(object),
        };

        Host.Tap(Middle);
        Assert.Equal(heard, _clicks.SingleOrDefault());
    }

    [Fact]
    public void CollidersTakeTapsWhereNoUiLies()
    {
        Scenes.Add(new Node("Camera")).Add(new Camera { IsMain = true, IsOrthographic = true });
        var van = Scenes.Add(new Node("Van") { LocalPosition = new Vector3(0, 0, 10) });
        // The collider sits on a child while PointerEvents sits on its parent, so the hit must
        // also be reported further up the tree.
        van.AddChild("Body").Add(new BoxCollider { Size = new Vector3(4) });
        van.Add<PointerEvents>().OnUp.Subscribe(_ => _clicks.Add("Van"));
        AddButton(Root, "Button");

        Host.Tap(Middle);
        Assert.True(Picking.IsPointerOverUi);
        // 100 units to the right is past the button's edge but still over the van's collider.
        Host.Tap(Middle + new Vector2(100, 0));
        Assert.False(Picking.IsPointerOverUi);
        Assert.Equal(["Button", "Van"], _clicks);
    }

    [Fact]
    public void WhileHaltedOnlyTheOverlayTakesInput()
    {
        var game = AddButton(Root, "Game");
        var overlay = AddButton(Root, "Overlay");
        // Moved away from the centre so that neither button covers the other, and only the halt
        // can decide who hears a tap.
        overlay.RectNode.At(0, 300);
        Host.Halt(overlay.Node);

        Host.Tap(game);
        Host.Tap(overlay);
        Assert.Equal(["Overlay"], _clicks);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = Root.Add<ToggleGroup>();
        var left = Root.Child("Left").At(-100, 0).Add(new Toggle { Group = group, IsOn = true });
        var right = Root.Child("Right").At(100, 0).Add(new Toggle { Group = group });

        Host.Click(right);
        // The second click lands on the toggle that is already on and must not switch it off, or
        // the group would be left with none.
        Host.Click(right);
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void DraggingAListFromAButtonScrollsAndGlidesWithoutClicking()
    {
        var scroll = AddList();
        var button = AddButton(scroll.Content, "Row");
        button.RectNode.Anchor(Anchor.Top).At(0, -200);

        Host.Drag(button.RectNode, new Vector2(0, 150));
        var atRelease = scroll.Offset;
        Host.Run(3);

        // The content follows the pointer for about the dragged 150 units; the further distance is
        // covered by gliding after the release.
        Assert.InRange(atRelease, 150, 165);
        Assert.InRange(scroll.Offset, 250, 400);
        Assert.Empty(_clicks);
        Assert.False(button.IsPressed.CurrentValue);
    }

    [Fact]
    public void AListSpringsBackFromItsEndAndStopsTheWheelThere()
    {
        var scroll = AddList();
        Host.Drag(scroll.RectNode, new Vector2(0, -300));
        // Dragging 300 past the start moves the list by less than that, and it then returns to 0.
        Assert.InRange(scroll.Offset, -200, -50);
        Host.Run(2);
        Assert.Equal(0, scroll.Offset, 0.01f);

        Host.Pointer.Move(Middle);
        Host.Pointer.Scroll(-100);
        Host.Run(2);
        // The far end is the content's height less the view's: 2000 - 400 = 1600. The wheel asks
        // for more and is stopped there.
        Assert.Equal(1600, scroll.Offset, 0.1f);
    }

    [Fact]
    public void AFieldTakesAcceptedCharactersOnlyWhileFocused()
    {
        var input = Root.Child("Age").Size(300, 80).TextInput(TextStyle.Default, "Age");
        (input.Accepts, input.MaxLength) = (TextInput.Digits, 3);
        List<string> finished = [];
        input.OnEndEdit.Subscribe(finished.Add);

        Host.TypeInto(input, "1a2<345");
        // The letter and the bracket are refused, and after 1, 2 and 3 the length limit drops 4
        // and 5.
        Assert.Equal("123", input.Text);
        Assert.False(input.Placeholder!.Node.ActiveSelf);

        // Left puts the caret between 2 and 3, so Backspace removes the 2 and leaves "13".
        Host.Keyboard.Press(Key.Left);
        Host.Keyboard.Press(Key.Backspace);
        Host.Step();
        // Tapping empty space takes the focus away, which reports the end of the edit once and
        // makes the field ignore the 9.
        Host.Tap(Vector2.One);
        Host.Keyboard.Type("9");
        Host.Step();
        Assert.Equal("13", input.Text);
        Assert.Equal(["13"], finished);
    }

    [Fact]
    public void LosingFocusEndsAPressWithoutAClick()
    {
        var button = AddButton(Root, "Buy");
        Host.Pointer.Press(Middle);
        Host.Step();

        Host.SetFocused(false);
        Host.Step();
        Assert.Equal((PointerPhase.Ended, false), (Pointer.Phase, button.IsPressed.CurrentValue));
        Assert.Empty(_clicks);

        // A full click afterwards shows that the interrupted press has left nothing behind that
        // blocks the button.
        Host.Click(button);
        Assert.Equal(["Buy"], _clicks);
    }

    [Fact]
    public void KeystrokesOfOneFrameAllApplyInTheirOrder()
    {
        var input = Root.Child("Name").TextInput(TextStyle.Default);
        Host.Click(input);

        Host.Keyboard.Type("Zoxx");
        Host.Keyboard.Press(Key.Backspace);
        Host.Keyboard.Press(Key.Backspace);
        Host.Keyboard.Type("ë");
        Host.Step();

        // Order matters within the frame: if text were applied before keys, "Zoxxë" less two
        // characters would give "Zox".
        Assert.Equal("Zoë", input.Text);
    }

    private Button AddButton(Node parent, string name)
    {
        var button = parent.Child(name).Button();
        button.OnClick.Subscribe(_ => _clicks.Add(name));
        return button;
    }

    private ScrollView AddList()
    {
        var scroll = Root.Child("List").Size(400).Scroll();
        // Five times the height of the view, so that there is something to scroll.
        scroll.Content.Height = 2000;
        return scroll;
    }
}
