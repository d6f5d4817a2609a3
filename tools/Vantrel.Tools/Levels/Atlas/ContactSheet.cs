using SkiaSharp;
using Vantrel.Desktop.Rendering;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Levels;

/// <summary>Small pictures of levels as they open, from the real renderer, side by side.</summary>
public static class ContactSheet
{
    public const int LevelsPerSheet = 20;

    private const int Columns = 5;
    private const int Quality = 40;
    private const int Gutter = 4;

    /// <summary>Long enough for the feeders to fill the loop.</summary>
    private const float OpeningSeconds = 4;

    /// <summary>The part of the default window that holds the belts and the car park.</summary>
    private static readonly SKRect View = new(0, 50, 540, 835);
    private static readonly SKSizeI Tile = new(200, 290);

    /// <summary>Gives the sheet as a WebP file.</summary>
    public static byte[] Draw(int[] levels, Renderer renderer)
    {
        int rows = (levels.Length + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * (Tile.Width + Gutter), rows * (Tile.Height + Gutter)));
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (index, level) in levels.Index())
        {
            var corner = new SKPoint(index % Columns * (Tile.Width + Gutter), index / Columns * (Tile.Height + Gutter));
            using var picture = Photograph(level, renderer);
            sheet.Canvas.DrawImage(picture, View, SKRect.Create(corner, Tile), new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var image = sheet.Snapshot();
        using var file = image.Encode(SKEncodedImageFormat.Webp, Quality);
        return file.ToArray();
    }

    private static SKImage Photograph(int level, Renderer renderer)
    {
        using var game = HeadlessGame.WithServices();
        game.OpenBoard(level);
        AddCaption(level);
        game.Run(OpeningSeconds);
        var screen = renderer.CaptureScreen();
        return SKImage.FromPixelCopy(new SKImageInfo(screen.Width, screen.Height, SKColorType.Rgba8888), screen.Pixels);
    }

    /// <summary>On the road, where it hides nothing.</summary>
    private static void AddCaption(int level)
    {
        var label = (StageProgressCellType)NormalStageService.I.GetStageOrder(level).CellType;
        string text = label == StageProgressCellType.Normal ? $"{level}" : $"{level} {label}";
        Scenes.Add(Canvas.Create("Caption", 0)).Child("Text").Size(500, 70).Label(text, TextStyles.Title);
    }
}
