/*
 * Keeps the player's display name, icon and frame in one saved row, with defaults when there is
 * none. Init gives a row without a usable name a generated one, and passes it to SetData, which
 * holds the writing and saving.
 */
namespace Shared.Service;

/// <summary>The player's name, icon and frame.</summary>
public sealed class ProfileService : Singleton<ProfileService>
{
    private const string DefaultName = "Player";
    private const int DefaultPictureId = 1;
    private const int NameNumberLimit = 10_000;

    public string Name => Row?.PlayerName ?? DefaultName;

    public int IconId => Row?.IconId ?? DefaultPictureId;

    public int FrameId => Row?.FrameId ?? DefaultPictureId;

    private static PlayerProfileDAO Table => DBModel.I.Player.PlayerProfile;

    private static PlayerProfileDTO? Row => Table.Value;

    public void Init()
    {
        // A missing row does not match this pattern, so nothing is generated for it.
        if (Row is { PlayerName: null or "" or GlobalParameter.StringZero })
        {
            SetData($"{DefaultName}{Rng.Range(0, NameNumberLimit)}", DefaultPictureId, DefaultPictureId);
        }
    }

    public void SetData(string name, int iconId, int frameId)
    {
        // The name from Init ends in digits, so it differs from the fallback "Player" and gets
        // past this check.
        if ((name, iconId, frameId) == (Name, IconId, FrameId))
        {
            return;
        }

        var row = Table.Value;
        row.PlayerName = name;
        row.IconId = iconId;
        row.FrameId = frameId;
        Table.SaveAll();
    }
}
