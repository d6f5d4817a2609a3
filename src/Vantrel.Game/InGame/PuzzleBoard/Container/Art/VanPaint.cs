namespace Vantrel.InGame;

/// <summary>The colours of the vans that do not come from a stage's palette.</summary>
public static class VanPaint
{
    // The special liveries keep clear of every palette colour, since their pieces share the belts with all of them.
    public static readonly Color TimeLimit = Color.Hex(0xAAF00A);
    public static readonly Color TimeLimitTrim = Color.Hex(0x123D33);
    public static readonly Color CountLimit = Color.Hex(0x2743A6);
    public static readonly Color CountLimitTrim = Color.Hex(0xF4F8FF);
    public static readonly Color Vip = Color.Hex(0x3A2A4D);
    public static readonly Color VipTrim = Color.Hex(0xFFC42E);

    public static readonly Color Ink = Color.Hex(0x232A55);
    public static readonly Color Glass = Color.Hex(0x1F3A73);
    public static readonly Color GlassShine = Color.Hex(0x7CC4F5);
    public static readonly Color Tyre = Color.Hex(0x272B40);
    public static readonly Color Chrome = Color.Hex(0xE6EBF5);
    public static readonly Color Headlight = Color.Hex(0xFFF6BE);
    public static readonly Color RedLight = Color.Hex(0xFF2D3F);
    public static readonly Color BlueLight = Color.Hex(0x2FB4FF);
    public static readonly Color Tarpaulin = Color.Hex(0x727EA3);
    public static readonly Color Rope = Color.Hex(0xD9A55B);
}
