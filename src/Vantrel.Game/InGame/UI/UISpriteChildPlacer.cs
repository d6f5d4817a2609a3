/*
 * Lays out a list of letter groups as picture cells in one generated row. SetGroups only stores
 * the list, and nothing changes on screen until RebuildChildren destroys the old row and builds a
 * new one. The row is recognised by its name alone, so any other direct child with that name is
 * destroyed as well.
 */
namespace Vantrel.InGame;

/// <summary>Builds a row of letter pictures under its node, each with an optional back and front.</summary>
public sealed class UISpriteChildPlacer : Component
{
    private SpriteGroup?[] _groups = [];

    public string _spriteFolderPath { get; init; } = "Assets/_Puzzle/Sprites/Letters";

    public string _generatedRootName { get; init; } = "_GeneratedSprites";

    public Vector2 _cellSize { get; init; } = new(268f);

    /// <summary>Negative, so that neighbouring letters overlap.</summary>
    public float _horizontalSpacing { get; init; } = -58f;

    public Vector2 _startOffset { get; init; }

    public bool _centerLayout { get; init; } = true;

    public bool _resizeGeneratedRoot { get; init; } = true;

    public bool _raycastTarget { get; init; }

    public bool _preserveAspect { get; init; }

    public string SpriteFolderPath => _spriteFolderPath;

    /// <summary>
    /// Null counts as an empty list. The array itself is kept, so later changes to its elements
    /// show at the next rebuild.
    /// </summary>
    public void SetGroups(SpriteGroup?[]? groups) => _groups = groups ?? [];

    public void RebuildChildren()
    {
        // Reverse copies the matches before the first one is destroyed, so the list of children
        // isn't being walked while it shrinks.
        foreach (var oldRow in Node.Children.Where(child => child.Name == _generatedRootName).Reverse())
        {
            oldRow.Destroy();
        }

        if (_groups.Length > 0)
        {
            BuildRow(Node.Child(_generatedRootName));
        }
    }

    private void BuildRow(RectNode row)
    {
        // The distance between neighbouring centres, by default 268 - 58 = 210. Three letters then
        // take 3 * 210 + 58 = 688, as no spacing follows the last.
        var pitch = _cellSize.X + _horizontalSpacing;
        var width = (pitch * _groups.Length) - _horizontalSpacing;
        if (_resizeGeneratedRoot)
        {
            row.Size(width, _cellSize.Y);
        }

        // Centred, three default letters start at (268 - 688) / 2 = -210 and stand at -210, 0 and
        // 210. Otherwise the first centre is half a cell, 134.
        var firstCentre = (_cellSize.X - (_centerLayout ? width : 0f)) / 2f;
        for (var i = 0; i < _groups.Length; i++)
        {
            // One picture is enough for a cell. A skipped group still uses up its index, which
            // leaves the gap.
            if (_groups[i] is { } group && (group.back ?? group.front) is not null)
            {
                var label = string.IsNullOrEmpty(group.name) ? $"Sprite_{i:00}" : group.name;
                var cell = row.Child($"Letter_{i:00}_{label}");
                cell.SizeDelta = _cellSize;
                cell.AnchoredPosition = _startOffset + group.offset + new Vector2(firstCentre + (pitch * i), 0f);
                // The back goes in first so that the front is drawn over it.
                AddImage(cell, "Back", group.back);
                AddImage(cell, "Front", group.front);
            }
        }
    }

    private void AddImage(RectNode cell, string name, Sprite? sprite)
    {
        if (sprite is not null)
        {
            cell.Child(name).Stretch().Add(new Image
            {
                Sprite = sprite,
                Mode = ImageMode.Simple,
                RaycastTarget = _raycastTarget,
                PreserveAspect = _preserveAspect,
            });
        }
    }

    /// <summary>One letter. Without any sprite it leaves a gap.</summary>
    public sealed record SpriteGroup(string name = "", Sprite? back = null, Sprite? front = null, Vector2 offset = default);
}
