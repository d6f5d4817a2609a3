namespace Vantrel.InGame;

/// <summary>The base of the gimmicks that a row of the gimmick layout places on the board.</summary>
public abstract class BaseGimmickVM<TModel> : VM<TModel>
    where TModel : BaseGimmickModel
{
    /// <summary>A <see cref="InGame.GimmickType"/>, or 0 for a gimmick that needs no identity.</summary>
    public int GimmickType { get; private set; }

    public int GimmickId { get; private set; }

    public void SetGimmickIdentity(int gimmickType, int gimmickId) => (GimmickType, GimmickId) = (gimmickType, gimmickId);
}
