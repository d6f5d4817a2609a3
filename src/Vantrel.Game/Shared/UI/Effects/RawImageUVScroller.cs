namespace Shared.UI;

/// <summary>Scrolls the tiled picture of its node without end.</summary>
public sealed class RawImageUVScroller : Component
{
    private Image? _rawImage;

    /// <summary>In tiles a second.</summary>
    public Vector2 _scrollSpeed { get; init; } = new(0.1f);

    protected override void OnCreate() => _rawImage = Node.Get<Image>();

    protected override void OnUpdate()
    {
        if (_rawImage is not null)
        {
            var origin = _rawImage.TileOffset + (_scrollSpeed * Clock.DeltaTime);
            _rawImage.TileOffset = new Vector2(Maths.Repeat(origin.X, 1f), Maths.Repeat(origin.Y, 1f));
        }
    }
}
