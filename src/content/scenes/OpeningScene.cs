/*
 * Sets up the first view in code: a camera, a sun, a ground of size 500 and one slime wearing the
 * first skin in the list.
 */
namespace Dremmick.Content;

/// <summary>The scene that the game opens on.</summary>
public static class OpeningScene
{
    public static void Build()
    {
        // A pitch of 45 degrees would aim at the origin; 42 meets the ground about 0.55 beyond it.
        var camera = new Node("Main Camera") { Position = new(0, 5, -5), Rotation = Quaternion.Euler(42, 0, 0) };
        camera.Add(new Camera { Background = Palette.Ink });
        new Node("Sun") { Rotation = Quaternion.Euler(55, 40, 0) }.Add<Sunlight>();

        var arena = new Node("Arena");
        Grounds.AddTo(arena, arenaSize: 500).Material = Resources.Load<Material>(Grounds.Materials[0].Path);

        var skin = Skins.All[0];
        var slime = new Node("Slime", arena) { Rotation = Quaternion.Euler(0, 180, 0) };
        skin.AddTo(slime).Mesh = Resources.Load<Mesh>(skin.MeshPath);
    }
}
