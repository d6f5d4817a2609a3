/*
 * Gives the clip names one home, so that the code that plays a sound and the recipe in SoundBank
 * that makes it agree on the same string. Constants with equal values lead to the same clip.
 */
namespace Vantrel.Common;

/// <summary>The names of the clips that the screens play.</summary>
public static class SoundPath
{
    /// <summary>
    /// The music names have no recipe in SoundBank, whose list holds sound effects alone.
    /// </summary>
    public const string BGM_HOME = "kotori_no_ouchi_loop";
    public const string BGM_INGAME = "testbgm";
    public const string BGM_SP_STAGE = "rainy_garden_loop";

    public const string SE_BUTTON = "common_button";
    public const string SE_INGAME_CLEAR = "ingame_clear";
    public const string SE_INGAME_CLEAR_POPUP_01 = "ingame_clear_popup_01";
    public const string SE_FIREWORK = "explosion";
    public const string SE_INGAME_FAIL = "hybrid_ingame_fail";
    public const string SE_INGAME_NEXT_STAGE = "hybrid_ingame_next_stage";
    public const string SE_INGAME_GO_HOME = "hybrid_ingame_go_home";
    public const string SE_COIN_GET = "coin_get";
    public const string SE_COIN_INHOLE = "coin_inhole";
    public const string SE_ITEM_GET = "item_get";
    public const string SE_ITEM_INHOLE = "item_inhole";
    public const string SE_PRESENT_BOX_OPEN = "present_box_open";
    public const string SE_ROULETTE = "roulette";
    public const string SE_INGAME_PICK = "ingame_pick";
    public const string SE_PIECE_START_MOVE_CAR = "piece_start_move_car_02";
    public const string SE_CAR_HIT = "car_hit";
    public const string SE_CONVEYOR_FULL = "conveyor_full";
    /// <summary>
    /// The three container constants share one value, so they all reach the recipe registered under
    /// SE_CONTAINER_TAP. A new value for either of the others would need a recipe of its own.
    /// </summary>
    public const string SE_CONTAINER_TAP = "Tap";
    public const string SE_CONTAINER_MOVE = "Tap";
    public const string SE_CONTAINER_FAIL_MOVE = "Tap";
    public const string SE_COLLISION = "Collision";
    public const string SE_PIECE = "Piece";
    public const string SE_SOLVE = "Solve";
}
