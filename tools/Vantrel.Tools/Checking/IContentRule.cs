namespace Vantrel.Tools.Checking;

/// <summary>One kind of fault that <c>check</c> looks for. Every class of this assembly that implements it is run.</summary>
public interface IContentRule
{
    void Check(ContentCheck check);
}
