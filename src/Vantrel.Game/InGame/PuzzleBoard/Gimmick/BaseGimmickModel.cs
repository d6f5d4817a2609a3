namespace Vantrel.InGame;

/// <summary>The base of the gimmicks' models.</summary>
public abstract class BaseGimmickModel : Model;
