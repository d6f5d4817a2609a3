namespace Shared.Database.Player;

/// <summary>Reserved for tutorial state. Boosters and gimmicks keep theirs in their own tables.</summary>
public sealed class PlayerTutorialDTO : PlayerBaseDTO;

public sealed class PlayerTutorialDAO() : PlayerBaseDAO<PlayerTutorialDTO>("player_tutorial", isSingleCol: true);
