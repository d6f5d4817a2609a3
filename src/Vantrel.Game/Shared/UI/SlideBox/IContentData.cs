namespace Shared.UI.SlideBox;

/// <summary>An item of a carousel. Distinct items carry distinct ids.</summary>
public interface IContentData
{
    int Id { get; }
}
