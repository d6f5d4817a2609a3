/*
 * Plays the unlock level of each gimmick popup row in one headless game, and captures the popup
 * and then the board once the popup is closed.
 */
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>Each level that introduces a mechanic: its popup, and the board behind it.</summary>
internal static class CampaignShots
{
    [Shot("introduction")]
    private static void Introductions(Studio studio)
    {
        var game = studio.WithServices();
        foreach (var row in MasterContent.Packaged.Rows<GimmickPopDTO>())
        {
            // A sprite path that ends in Rope gives introduction-rope.png here and
            // introduction-rope-board.png below.
            string name = Path.GetFileName(row.SpritePath).ToLowerInvariant();
            game.LoadStage(row.UnlockStageLevel);
            var popup = game.AwaitPopup<InGameGimmickPopup>();
            game.Run(1);
            studio.Capture(name);
            game.Press(popup._closeBtn!);
            game.Run(3);
            studio.Capture($"{name}-board");
        }
    }
}
