namespace Vantrel.Home;

/// <summary>The player's name, icon and frame while they are being chosen.</summary>
public sealed class ProfileModel
{
    public const int PLAYER_NAME_MAX_LENGTH = 10;

    // Ids start at 1, so there is one picture fewer than each of these says.
    public const int ICON_COUNT = 12;
    public const int FRAME_COUNT = 7;

    public string Name { get; private set; } = ProfileService.I.Name;

    public int IconId { get; private set; } = ProfileService.I.IconId;

    public int FrameId { get; private set; } = ProfileService.I.FrameId;

    /// <summary>Trims and shortens the name. A blank one keeps the old name.</summary>
    public void SetName(string name)
    {
        name = name.Trim();
        if (name.Length > PLAYER_NAME_MAX_LENGTH)
        {
            var splitsCharacter = char.IsLowSurrogate(name[PLAYER_NAME_MAX_LENGTH]);
            name = name[..(splitsCharacter ? PLAYER_NAME_MAX_LENGTH - 1 : PLAYER_NAME_MAX_LENGTH)];
        }

        // Stored, "0" would read as no profile at all, and the next start would make a new one.
        if (name is not ("" or GlobalParameter.StringZero))
        {
            Name = name;
        }
    }

    public void SetIcon(int iconId) => IconId = iconId;

    public void SetFrame(int frameId) => FrameId = frameId;

    public void Save() => ProfileService.I.SetData(Name, IconId, FrameId);
}
