namespace Vantrel.InGame;

/// <summary>The round signs on gates and garages. Under an unturned parent they face the camera.</summary>
public static class GimmickSigns
{
    private const float UnitSize = 0.008f;
    private const float Diameter = 88;

    public static RectNode Sign(Node parent, string spritePath)
    {
        var canvas = parent.AddChild(Canvas.CreateInWorld("Sign", UnitSize, alwaysOnTop: true));
        canvas.LocalEulerAngles = new Vector3(BoardPlan.CameraPitch, 0, 0);
        var face = canvas.Child("Face").Size(Diameter);
        face.Icon(spritePath);
        return face;
    }

    /// <summary>The number shares its node with the sign, so that hiding the one hides the other.</summary>
    public static Label Counter(Node parent, string spritePath) =>
        Sign(parent, spritePath).Label("", TextStyles.Caption.Sized(38)).Untouchable();
}
