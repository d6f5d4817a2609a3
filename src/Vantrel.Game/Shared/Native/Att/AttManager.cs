namespace Shared.Native;

/// <summary>Holds the tracking consent on systems that ask for one. A desktop never does.</summary>
public sealed class AttManager : AttSingletonComponent<AttManager>
{
    private readonly AttStatus _attStatus = AttStatus.OTHER;
    private readonly Subject<AttStatusDto> _attPopupSubject = new();

    public AttStatus Status => _attStatus;

    public Observable<AttStatusDto> OnAttPopup => _attPopupSubject;
}
