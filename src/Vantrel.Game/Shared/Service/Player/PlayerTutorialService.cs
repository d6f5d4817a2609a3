namespace Shared.Service;

/// <summary>Remembers which gimmicks have been introduced to the player.</summary>
public sealed class PlayerTutorialService : Singleton<PlayerTutorialService>
{
    private static PlayerGimmickPopupDAO Table => DBModel.I.Player.PlayerGimmickPopup;

    /// <summary>True once the gimmick's popup has been shown.</summary>
    public bool IsShowGimmickPopup(int gimmickId) => Find(gimmickId)?.IsShowTutorial ?? false;

    public void SetShowGimmickPopup(int gimmickId)
    {
        if (Find(gimmickId) is not { } row)
        {
            row = new PlayerGimmickPopupDTO { Id = Table.CreateIndex(), GimmickId = gimmickId };
            Table.Add(row);
        }

        row.IsShowTutorial = true;
        Table.Save(row);
    }

    private static PlayerGimmickPopupDTO? Find(int gimmickId) => Table.Values.FirstOrDefault(row => row.GimmickId == gimmickId);
}
