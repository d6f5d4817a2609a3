namespace Vantrel.InGame;

/// <summary>What an add-slot popup says and shows.</summary>
public sealed record AddSlotPopupParam
{
    public string Title { get; init; } = "ADD SLOT";

    public string Description { get; init; } = "Add one conveyor slot.";

    public Sprite? IconSprite { get; init; }

    public string ButtonLabel { get; init; } = "ADD";
}
