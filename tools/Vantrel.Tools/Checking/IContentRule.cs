namespace Vantrel.Tools.Checking;

/// <summary>
/// One kind of fault that <c>check</c> looks for beyond the game's own rules: one that plays, or that needs the content as
/// given or the terms of a pack. Every class of this assembly that implements it is run.
/// </summary>
public interface IContentRule : IMasterRule
{
    void Check(ContentCheck check);

    void IMasterRule.Check(MasterCheck check) => Check((ContentCheck)check);
}
