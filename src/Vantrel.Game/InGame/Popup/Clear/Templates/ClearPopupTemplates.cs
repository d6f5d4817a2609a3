/*
 * Assembles the plain and the staged clear popup from the same ClearPopupBody and registers each
 * under its prefab path. Plain switches the confetti on while building. Staged adds an intro, a
 * title of separate letters, a bonus tag, a skip button and an Animator, whose show state starts
 * the confetti instead. In both, the order in which children are added to the root decides what
 * lies on top.
 */
namespace Vantrel.InGame;

/// <summary>The two clear popups.</summary>
public static class ClearPopupTemplates
{
    [Template("Prefabs/Popup/InGameClearPopupOld")]
    public static InGameClearPopupOld Plain()
    {
        var body = new ClearPopupBody(nameof(InGameClearPopupOld), ClearPopupBody.Title);
        // There is no show state here to switch the confetti on, so it is active from the start.
        body.Cannons.SetActive(true);
        // Initialisers run in the order written: the input block goes over the finished window,
        // and the gift box view is added to the root only after it.
        return body.Frame.Root.Add(new InGameClearPopupOld
        {
            _stageText = body.Stage,
            _emojies = body.Faces,
            _clearRewardCoinText = body.Coins,
            _nextBtn = body.Next,
            _nextWithAdBtn = body.Bonus,
            _nextWithAdBtnText = body.Bonus.Caption,
            _inputBlock = body.AddInputBlock(),
            _rewardReciveAnim = GiftBoxTemplate.AddAnimView(body.Frame.Root),
        });
    }

    [Template("Prefabs/Popup/InGameClearPopup")]
    public static InGameClearPopup Staged()
    {
        // The frame gets no title text, because AddTitle sets the same words on its banner letter
        // by letter.
        var body = new ClearPopupBody(nameof(InGameClearPopup), title: "");
        var root = body.Frame.Root;
        var intro = new ClearPopupIntro(root);
        var (backs, fronts) = AddTitle(body.Frame.Banner.Face);
        // The order of these initialisers matters. The input block is added after the window and
        // the intro and so covers both, while the skip button comes later and stays above the
        // block, where it can still be pressed.
        return root.Add(new InGameClearPopup
        {
            _anim = Animate(body),
            _body = body.Frame.Window.Require<CanvasGroup>(),
            _stageText = body.Stage,
            _emojies = body.Faces,
            _clearRewardCoinText = body.Coins,
            _rewardCoinText = AddBonusTag(body.Bonus),
            _nextBtn = body.Next,
            _nextWithAdBtn = body.Bonus,
            _nextWithAdBtnText = body.Bonus.Caption,
            _letterBacks = backs,
            _letterFronts = fronts,
            _letterStartDelay = 0.1f,
            _letterInterval = 0.035f,
            _introRoot = intro.Root,
            _introRootHideScaleDuration = 0.16f,
            _introRootHideScaleEase = Ease.InQuad,
            _newClearPopupIntroPrefab = new Template(Celebration.Fireworks),
            _newClearPopupIntroRawImages = intro.Lights,
            _newClearPopupLogoLetters = intro.Letters,
            _logoPartRoot = intro.Lines,
            _logoPartRootScaleDuration = 0.35f,
            _inputBlock = body.AddInputBlock(),
            _skipIntroBtn = AddSkipButton(root),
            _rewardReciveAnim = GiftBoxTemplate.AddAnimView(root),
        });
    }

    /// <summary>
    /// Sets the title twice, with the plain fronts over the outlined and shadowed backs. Letters
    /// measures widths without outline or shadow, so both copies line up, and their lists match
    /// index by index, with null at index 5 for the space in "Level clear!".
    /// </summary>
    private static (List<RectNode?> Backs, List<RectNode?> Fronts) AddTitle(RectNode banner)
    {
        var style = TextStyles.On(Palette.Orange, 60f);
        var plain = style with { Outline = 0f, Shadow = 0f };
        var title = banner.Child(InGameClearPopup.GeneratedSpritesRootName);
        var backs = title.Child("Backs").Letters(ClearPopupBody.Title, style);
        var fronts = title.Child("Fronts").Letters(ClearPopupBody.Title, plain);
        var glow = title.Child(InGameClearPopup.LetterGlowRootName).Size(560f, 190f);
        glow.Group();
        glow.Image(Icons.Glow, Color.Hex(0xFFF6B8)).Untouchable();
        return (backs, fronts);
    }

    /// <summary>A tag on the button's corner that says what the ad comes to.</summary>
    private static Label AddBonusTag(Button bonus)
    {
        var tag = bonus.Face.Child("Tag").Anchor(Anchor.TopRight).At(-26f, 4f).Size(122f, 48f).Turned(-7f).Pulsing(0.04f);
        var amount = tag.Badge("");
        amount.RectNode.Stretch(42f, 2f, 12f, 2f);
        tag.Child("Coin").Anchor(Anchor.Left).At(20f, 0f).Size(50f).Icon(Icons.Coin);
        return amount;
    }

    /// <summary>
    /// The button fills the whole root, so a tap anywhere on it skips, not just one on the hint.
    /// </summary>
    private static Button AddSkipButton(RectNode root)
    {
        var skip = root.Child("Skip").Stretch();
        var style = TextStyles.Caption.Sized(26f).Colored(Color.White.WithAlpha(0.75f));
        skip.Child("Hint").AlongBottom(40f, gap: 50f).Label("Tap to skip", style);
        return skip.Button();
    }

    /// <summary>In place of the frame's own motion: here the dimming comes with the intro, and the window is tweened.</summary>
    private static Animator Animate(ClearPopupBody body)
    {
        const string dimState = "Dim";
        var frame = body.Frame;
        return frame.Root.Child("Motion").Add(new Animator { DefaultState = dimState }
            .State(dimState, 0.25f, t => frame.Dim.Alpha = Palette.Dim.A * t)
            .State(BasePopup.SHOW_ANIM_NAME, 0.6f, Reveal)
            .State(BasePopup.HIDE_ANIM_NAME, 0.18f, t => frame.Group.Alpha = 1f - t));

        // Poses the window's contents for one moment of the show state. It depends on t alone,
        // apart from switching on the confetti, so running it again from the start is harmless to
        // the layout.
        void Reveal(float t)
        {
            // Sets the full dim colour outright, so the background is right even if the Dim state
            // was cut short.
            frame.Dim.Color = Palette.Dim;
            body.Cannons.SetActive(true);
            Node[] parts = [body.Heap, body.Coins.Node, body.Bonus.Node, body.Next.Node];
            foreach (var (index, part) in parts.Index())
            {
                // The four parts start at 0.15, 0.29, 0.43 and 0.57 and each takes 0.4, so the
                // last is done at 0.97. A fifth would end at 1.11, beyond the state, and stop
                // before reaching full size.
                var start = 0.15f + (index * 0.14f);
                part.LocalScale = new Vector3(Ease.OutBack.At(Maths.InverseLerp(start, start + 0.4f, t)));
            }
        }
    }
}
