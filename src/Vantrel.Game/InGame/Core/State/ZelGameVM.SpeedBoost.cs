/*
 * Turns a held press on the conveyor area into a faster board. OnUpdate reads the touch phase each
 * frame, and SetTapConveyorSpeedBoostActive passes a multiplier to the board only when the boost
 * switches on or off.
 */
namespace SampleGameEngine;

// The belts run faster for as long as a press that began on them is held.
public sealed partial class ZelGameVM
{
    private const string TAP_CONVEYOR_SPEED_BOOST_MULTIPLIER_PARAM_KEY = "tap_conveyor_speed_boost_multiplier";

    private float _tapConveyorSpeedBoostMultiplier = 1f;
    private bool _isTapConveyorSpeedBoostActive;

    /// <summary>The area to press. It must be the first collider that the pointer's ray meets there.</summary>
    public BoxCollider? _speedBoost { get; init; }

    public bool IsTapConveyorSpeedBoostActive => _isTapConveyorSpeedBoostActive;

    private static bool IsBoardCovered => PopupManager.Required.HasPopup || GlobalUI.Required.PrivacySetting.HasPopup;

    private bool CanUseSpeedBoost => HasModel && _speedBoost is { IsActiveAndEnabled: true } && _prop.State.Is(StateType.Playing);

    protected override void OnUpdate()
    {
        var phase = TouchManager.GetPhase();
        // Checked first, so the boost also drops when the stage leaves Playing or the area is
        // disabled in the middle of a press.
        if (!CanUseSpeedBoost || phase == TouchManager.ControlPhase.Ended)
        {
            SetTapConveyorSpeedBoostActive(false);
        }
        else if (phase == TouchManager.ControlPhase.Began)
        {
            // Only the first moment of a press is judged: sliding off the area keeps the boost,
            // and sliding onto it starts none.
            SetTapConveyorSpeedBoostActive(!IsBoardCovered && IsOnSpeedBoostArea(TouchManager.GetPosition()));
        }
    }

    private static float ReadSpeedBoostMultiplier()
    {
        var multiplier = ParameterService.I.GetParam(TAP_CONVEYOR_SPEED_BOOST_MULTIPLIER_PARAM_KEY);
        // Zero or a negative value would stop or reverse the belts, so it falls back to normal
        // speed: 2 stays 2, 0 becomes 1.
        return multiplier > 0f ? multiplier : 1f;
    }

    /// <summary>
    /// A press on a container is left to that container, and without a main camera no press counts.
    /// </summary>
    private bool IsOnSpeedBoostArea(Vector2 position) =>
        position != TouchManager.INVAILD_POSITION
        && Picking.NodeAt(position)?.GetInParents<ContainerVM>() is null
        && Camera.Main is { } camera
        && Space.Raycast(camera.ScreenToRay(position), out var hit)
        && hit.Collider == _speedBoost;

    private void SetTapConveyorSpeedBoostActive(bool isActive)
    {
        if (isActive != _isTapConveyorSpeedBoostActive)
        {
            _isTapConveyorSpeedBoostActive = isActive;
            _puzzleBoard.SetTapConveyorSpeedBoostMultiplier(isActive ? _tapConveyorSpeedBoostMultiplier : 1f);
        }
    }
}
