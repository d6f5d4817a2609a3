namespace Vantrel.InGame;

/// <summary>The words of the tap tutorial.</summary>
public class ContainerTutorialManagerModel : Model
{
    public string TutorialMessage { get; set; } = WordService.I.GetWord("tutorial_start_message");
}
