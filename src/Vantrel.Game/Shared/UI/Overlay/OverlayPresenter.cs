/*
 * Builds the node trees for ad cards and sheets, both on a canvas of order UiOrder.Outside. The ad
 * card is left to AdCardTemplate; a sheet is laid out here in a popup frame, and its answers call
 * straight back into the sheet. The canvas goes to the caller, and nothing here destroys it.
 */
namespace Shared.UI;

/// <summary>Dresses the outside services' ad card and sheets in the game's theme.</summary>
public sealed class OverlayPresenter : IOverlayPresenter
{
    public Node Build(AdCard card) => AdCardTemplate.Build(card);

    public Node Build(Sheet sheet)
    {
        var canvas = Canvas.Create(nameof(Sheet), UiOrder.Outside);
        var frame = PopupFrame.Framed(sheet.Title, height: 0f, sheet.Title, Palette.Purple, opensByItself: true);
        frame.Root.Under(canvas);

        var column = frame.AsColumn(spacing: 24f);
        if (sheet.Headline != null)
        {
            column.Paragraph(sheet.Headline, TextStyles.Heading);
        }

        column.Paragraph(sheet.Body);
        var answers = column.Line("Answers", height: 88f, spacing: 16f);
        // Added before the confirm button, so it comes first in the line; without a label, confirm
        // stands alone.
        if (sheet.CancelLabel != null)
        {
            AddAnswer(answers, sheet.CancelLabel, Palette.Blue, sheet.Dismiss);
        }

        AddAnswer(answers, sheet.ConfirmLabel, Palette.Green, sheet.Confirm);
        return canvas;
    }

    private static void AddAnswer(RectNode answers, string caption, Color color, Action answer)
    {
        var button = answers.Child(caption).Size(228f, 88f).TextButton(caption, color).WithClickSound();
        button.OnClick.Subscribe(_ => answer()).AddTo(button);
    }
}
