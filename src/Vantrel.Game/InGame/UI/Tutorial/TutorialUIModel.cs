namespace Vantrel.InGame;

/// <summary>The model of <see cref="TutorialUIVM"/>, which takes all that it shows from messages.</summary>
public sealed class TutorialUIModel : Model;
