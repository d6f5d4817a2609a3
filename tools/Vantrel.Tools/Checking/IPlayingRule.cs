namespace Vantrel.Tools.Checking;

/// <summary>A rule that starts games of its own on the content, and so has nothing to say when the game cannot start on it.</summary>
public interface IPlayingRule : IContentRule;
