namespace Vantrel.InGame;

/// <summary>Explains a gimmick on the stage that first has it.</summary>
public sealed class InGameGimmickPopup : UnlockPopup
{
    public void Init(GimmickPopDTO? dto)
    {
        if (dto is not null)
        {
            Present(dto.GimmickName, dto.Description, dto.SpritePath);
        }
    }
}
