/*
 * Builds two runs of skins, ids 0 to 9 and 10 to 22, which All joins in that order ahead of the
 * bosses. An entry gives an id, a name, a body colour, a face, a lambda that makes the worn pieces
 * and, for some, a function from Figures that reshapes the body. The lambdas matter for order:
 * filling All creates the skins, but no horn or hat is modelled until a skin's lambda is called.
 * The ids are written by hand and match the positions in All, so inserting or removing an entry
 * shifts the later positions away from their ids.
 */
using static Dremmick.Content.Faces;
using static Dremmick.Content.Paints;

namespace Dremmick.Content;

// The skins that are bought or earned.
public static partial class Skins
{
    /// <summary>
    /// The first BotCount entries, ids 0 to 8, also serve the bots, so reordering here changes what
    /// bots wear, while Piggy at id 9 falls just outside. Jelly returns an empty list and is the
    /// bare body with a face. Most pieces arrive already placed on the body, but Ears.Feeler comes
    /// back as one loose feeler at the origin: Buzz and Zorp must pin it and then pair it, in that
    /// order, to get two. Zorp also scales and tilts its feeler before pinning, while it still
    /// stands at the origin. Piggy alone in this run passes a figure.
    /// </summary>
    private static Skin[] Simple() =>
        [
            new(0, "Jelly", Palette.Green, Happy, () => []),
            new(1, "Sprout", Palette.Blue, new(Round, Laugh), () => [Growths.Sprout()]),
            new(
                2,
                "Kitty",
                Palette.Pink,
                new(Pretty, Feline),
                () => [Ears.Pointed(), Limbs.CatTail(White), Marks.Whiskers(White)]
            ),
            new(
                3,
                "Dino",
                Palette.Orange,
                new(Round, Cheeky),
                () =>
                    [
                        Horns.Plates(Lemon),
                        Limbs.LizardTail(),
                        Marks.Spots(Flats.Oval(0.06f, 0.05f, 10).Painted(Flame), 14),
                    ]
            ),
            new(
                4,
                "Buzz",
                Color.Hex(0xFFD22E),
                Happy,
                () =>
                    [
                        Marks.Hoop(Coal, 80, 0.16f),
                        Marks.Hoop(Coal, 120, 0.18f),
                        Marks.Hoop(Coal, 160, 0.18f),
                        Limbs.BeeWings(),
                        Ears.Feeler(Coal, Coal).Pinned(45, 64).Paired(),
                    ]
            ),
            new(5, "Bunny", Color.Hex(0xA47BFF), new(Round, Buck), () => [Ears.Long(), Limbs.Bobtail(White)]),
            new(
                6,
                "Berry",
                Red,
                new(Pretty, Smile),
                () => [Growths.Calyx(), Marks.Spots(Flats.Fill(Outlines.Drop(0.024f, 0.038f)).Painted(Lemon), 34)]
            ),
            new(
                7,
                "Teddy",
                Color.Hex(0xB87848),
                new(Beady, Feline),
                () =>
                    [
                        Ears.Round(Color.Clear, Sand),
                        Marks.Patch(Bone, 0.15f, 0.115f, 19),
                        Snouts.Button(Palette.Ink),
                        Limbs.Bobtail(Sand),
                    ]
            ),
            new(
                8,
                "Zorp",
                Color.Hex(0x22D3C5),
                new(Faces.Single, Cheeky),
                () =>
                    [
                        Ears.Feeler(Color.Clear, Palette.Gem).Scaled(1.3f).Turned(z: -20).Pinned(90, 58).Paired(),
                        Marks.Spots(Flats.Oval(0.075f, 0.075f, 12).Painted(Tint), 12),
                    ]
            ),
            new(
                9,
                "Piggy",
                Color.Hex(0xFFA6BE),
                new(Beady, Small),
                () => [Ears.Floppy(Color.Hex(0xFF7FA3)), Snouts.Pig(Color.Hex(0xFF7FA3)), Limbs.CurlyTail()],
                Figures.Squat
            ),
        ];

    /// <summary>
    /// Ids go on from 10 and must stop at 22, one below FirstBoss; a new skin here means moving
    /// FirstBoss and the boss ids too. Where a stock eye or mouth nearly fits, a with expression
    /// makes a changed copy, leaving the shared one alone for other skins. Captain lists a single
    /// eye place because the patch covers the other side, and its red belt, -14 to -6, lies within
    /// the white one, -26 to 4, so it gets a layer of its own. Robo's iris size of 0 leaves plain
    /// aqua eyes. Sheriff's star is laid flat before it is planted on the chest.
    /// </summary>
    private static Skin[] Fancy() =>
        [
            new(
                10,
                "Panda",
                Color.Hex(0xF4F2FA),
                new(Round with { Size = new(0.07f, 0.085f) }, Smile),
                () =>
                    [
                        Ears.Round(Coal, Slate),
                        Marks.Goggles(Coal, 0.12f, 0.155f),
                        Snouts.Button(Coal),
                        Marks.Belt(Coal, -32, -2),
                        Limbs.Bobtail(Coal),
                    ]
            ),
            new(
                11,
                "Waddle",
                Color.Hex(0x3D55A8),
                new(Beady, Small),
                () =>
                    [
                        Marks.Goggles(White, 0.17f, 0.18f),
                        Marks.Patch(White, 0.36f, 0.23f, 10),
                        Snouts.Beak(),
                        Limbs.Flippers(),
                        Hats.Beanie(Red),
                    ]
            ),
            new(
                12,
                "Cupcake",
                Color.Hex(0xF3B96B),
                new(Pretty, Laugh),
                () => [Marks.Icing(Color.Hex(0xFFE3F0)), Growths.Sprinkles(), Growths.Cherry(), Marks.Zigzag(Aqua, -2)]
            ),
            new(13, "Shroom", Color.Hex(0xFFE6BF), new(Sleepy, Small), () => [Hats.Toadstool()]),
            new(
                14,
                "Sheriff",
                Color.Hex(0xFFA94D),
                new(Bold, Small),
                () =>
                    [
                        Hats.Cowboy(),
                        Marks.Belt(Red, -8, 6),
                        Solids
                            .Extruded(Outlines.Star(5, 0.11f, 0.055f), 0.05f)
                            .Turned(x: -90)
                            .Moved(0, 0.05f, 0)
                            .Painted(Lemon)
                            .Planted(32, 2),
                    ]
            ),
            new(
                15,
                "Prickles",
                Color.Hex(0x35B878),
                new(Beady, Laugh),
                () =>
                    [
                        Growths.CactusArms(),
                        Marks.Studs(Solids.Cone(0.018f, 0.1f, 4).Painted(Bone), 40),
                        Growths.Flower(Palette.Pink).Planted(40, 76),
                        Marks.Belt(Color.Hex(0xE0714A), -32, 0),
                    ],
                Figures.Brainy
            ),
            new(
                16,
                "Ninja",
                Color.Hex(0x48446E),
                new(Bold, Small with { Inside = Coal, Tongue = Coal }, Cheeks: false),
                () => [Marks.Patch(Color.Hex(0xFFD2A6), 0.38f, 0.15f, 36), Hats.Headband(Red)]
            ),
            new(
                17,
                "Captain",
                Color.Hex(0x4CC7F0),
                new(
                    Bold with
                    {
                        Places = [(-0.175f, 0.03f, 1)],
                    },
                    Laugh with
                    {
                        Upper = [0.35f],
                        Teeth = Palette.Gold,
                        Blunt = true,
                    }
                ),
                () => [Hats.Pirate(), Marks.EyePatch(), Marks.Belt(White, -26, 4), Marks.Belt(Red, -14, -6, layer: 4)]
            ),
            new(
                18,
                "Disco",
                Palette.Gem,
                new(Sleepy with { Iris = Aqua }, Laugh),
                () =>
                    [
                        Hats.Headphones(Lime),
                        Marks.Spots(Flats.Fill(Outlines.Star(4, 0.08f, 0.028f)).Painted(Lemon), 22),
                        Marks.Zigzag(Palette.Violet, -4),
                    ]
            ),
            new(
                19,
                "Stardust",
                Color.Hex(0xFBEFFF),
                new(Pretty, Smile),
                () => [Horns.Spiral(Palette.Gold, Lemon), Ears.Pointed(), Growths.RainbowMane()]
            ),
            new(
                20,
                "Wizard",
                Color.Hex(0x7FB2FF),
                new(Round, Small),
                () => [Hats.Wizard(Color.Hex(0x5B3FD1)), Snouts.Beard(White), Snouts.Moustache(White)]
            ),
            new(
                21,
                "Angel",
                Color.Hex(0xFFE98A),
                new(Pretty with { Iris = Palette.Blue }, Small),
                () => [Hats.Halo(), Limbs.FeatherWings()]
            ),
            new(
                22,
                "Robo",
                Color.Hex(0xA9BBD9),
                new(
                    Beady with
                    {
                        White = Aqua,
                        IrisSize = 0,
                    },
                    Smile with
                    {
                        Inside = Aqua,
                        Tongue = White,
                    },
                    Cheeks: false
                ),
                () => [Marks.Screen(), Ears.Feeler(Slate, Red).Planted(0, 90), Ears.Bolts(Palette.Orange)],
                Figures.Boxy
            ),
        ];
}
