/*
 * Pictures the chicken on a level 3 board: at rest, then from close by as it is startled and
 * poked.
 */
using Vantrel.InGame.Props;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The chicken and what marks a press.</summary>
internal static class PropShots
{
    [Shot("props-chicken")]
    private static void Poke(Studio studio)
    {
        var game = studio.WithServices();
        game.OpenBoard(level: 3);
        Scenes.Add(TouchEffectTemplates.TapRipple().Node);
        var chicken = Scenes.Find<Chicken>()!;
        var camera = Camera.Main!;
        game.Run(1f);
        studio.Capture();

        camera.OrthographicSize = 2.5f;
        // Stepping back along the view direction puts the chicken in the middle of the picture,
        // where the later tap is also aimed.
        camera.Node.Position = chicken.Node.Position - (camera.Node.Forward * 40f);
        chicken.PlaySpawnAnimation();
        game.Run(0.4f);
        studio.Capture("startled");

        game.Run(1f);
        Scenes.Add(TouchEffectTemplates.Finger().Node);
        game.Tap(camera.WorldToScreen(chicken.Node.Position).XY);
        game.Run(0.15f);
        studio.Capture("poked");
    }
}
