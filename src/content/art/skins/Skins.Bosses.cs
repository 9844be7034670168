/*
 * Builds the skins with ids 23 to 48, each from a body colour, a cheekless face, a function that
 * models its pieces and, for some, a figure that warps the whole. Colours and faces are made as
 * soon as Bosses runs, but the pieces wait until Skin.BuildMesh calls their function, which joins
 * them after the face and the bare dome. A skin's name becomes its mesh path and its id becomes
 * part of its portrait paths, so neither may repeat, and changing one moves where those resources
 * are looked up.
 */
using static Dremmick.Content.Faces;
using static Dremmick.Content.Paints;

namespace Dremmick.Content;

// The skins that are won from bosses, in the order of the levels.
public static partial class Skins
{
    /// <summary>
    /// Each face starts from a preset in Faces and overrides a few properties on a copy, so the
    /// preset stays as it was for the next skin. Emptying Lower turns Tusks into a plain, toothless
    /// frown, as on Toro and Pharaoh. Places decides the number of eyes: the Widow lists three
    /// mirrored pairs, and the Mummy's two differ in scale, 0.7 and 1.05. The Gorgon's seven snakes
    /// fan out around i = 3: i - 3 runs from -3 to 3, which tilts them from -66 to 66 and pins them
    /// from 36 to 144, with Leaf on the even ones.
    /// </summary>
    private static Skin[] Bosses() =>
        [
            new(
                23,
                "Demon",
                Red,
                Fierce(Angry(Palette.Gold), Fangs),
                () => [Horns.Upright(Sand, Bone), Limbs.CatTail(Wine), Marks.Zigzag(Wine, -6)]
            ),
            new(
                24,
                "Viking",
                Color.Hex(0x62A8E8),
                Fierce(Angry(Palette.Blue) with { Brows = Flame }, Roar),
                () =>
                    [
                        Marks.Cap(Steel, 58, 30),
                        Marks.Trim(Wood, 58, 30),
                        Horns.Wide(Sand, Bone),
                        Snouts.Beard(Palette.Orange),
                        Horns.Spike(0.16f, Palette.Gold).Planted(0, 90),
                    ]
            ),
            new(
                25,
                "Chomper",
                Color.Hex(0x4F83B8),
                Fierce(Angry(Coal), Grin),
                () =>
                    [
                        Marks.Patch(White, 0.42f, 0.2f, 5),
                        Limbs.Fin(0.38f).Pinned(0, 90),
                        Limbs.Flippers(),
                        Limbs.Fin(0.4f).Turned(x: -50).Pinned(180, 5),
                        Marks.Scar(Rose),
                    ]
            ),
            new(
                26,
                "Jack",
                Color.Hex(0xFF7F1F),
                Fierce(
                    Glowing(Lemon),
                    Grin with
                    {
                        Inside = Lemon,
                        Tongue = Palette.Gold,
                        Teeth = Color.Hex(0xB8480F),
                    }
                ),
                () => [Marks.Ribs(Color.Hex(0xD9560F)), Growths.Stem(0.07f, Leaf).Planted(0, 90), Growths.Calyx()],
                Figures.Squat
            ),
            new(
                27,
                "Cyclops",
                Color.Hex(0x9BBF3B),
                Fierce(Faces.Single with { Iris = Red, Lid = 0.24f, Scowl = 0.5f }, Tusks),
                () =>
                    [
                        Horns.Spike(0.34f, Bone).Planted(0, 80),
                        Ears.Side(),
                        Marks.Spots(Flats.Oval(0.05f, 0.05f, 10).Painted(Shade), 18),
                        Marks.Zigzag(Wood, -8),
                    ]
            ),
            new(
                28,
                "Count",
                Color.Hex(0xD9CCF5),
                Fierce(Angry(Red), Fangs),
                () => [Marks.WidowsPeak(Coal), Limbs.BatWings(Wine), Marks.Belt(Coal, -32, -4), Snouts.Brooch(Red)]
            ),
            new(
                29,
                "Yeti",
                Color.Hex(0xEEF7FF),
                Fierce(Angry(Palette.Blue), Roar),
                () =>
                    [
                        Marks.Patch(Color.Hex(0x6FB7F0), 0.37f, 0.28f, 27),
                        Marks.Studs(Growths.Tuft(0.2f).Turned(y: 180).Matte(), 34),
                    ]
            ),
            new(
                30,
                "Magma",
                Color.Hex(0x5A3440),
                Fierce(Glowing(Palette.Gold), Roar with { Inside = Flame, Tongue = Lemon, Teeth = Coal }),
                () =>
                    [
                        Growths.Flames(Flame, Lemon),
                        Marks.Spots(Marks.Crack(Palette.Orange), 11),
                        Marks.Zigzag(Flame, -12),
                    ]
            ),
            new(
                31,
                "Mummy",
                Color.Hex(0x7D7358),
                Fierce(Glowing(Lime) with { Places = [(-0.175f, 0.03f, 0.7f), (0.175f, 0.03f, 1.05f)] }, Gritted),
                () => [Marks.Bandages()]
            ),
            new(
                32,
                "Toro",
                Color.Hex(0x7A4632),
                Fierce(Angry(Red), Tusks with { Lower = [] }),
                () =>
                    [
                        Horns.Wide(Bone, Coal),
                        Ears.Side(),
                        Snouts.Pig(Sand),
                        Snouts.Ring(),
                        Horns.Ridge(Growths.Tuft(0.2f).Painted(Coal), 6),
                    ],
                Figures.Squat
            ),
            new(
                33,
                "Kraken",
                Color.Hex(0xB93FC9),
                Fierce(Wild(Lemon), Roar),
                () => [Limbs.Tentacles(Rose), Marks.Spots(Flats.Oval(0.06f, 0.06f, 10).Painted(Tint), 16)],
                Figures.Brainy
            ),
            new(
                34,
                "Knight",
                Color.Hex(0x9AA6C4),
                Fierce(Glowing(Flame), Gritted with { Teeth = Steel }),
                () =>
                    [
                        Marks.Patch(Palette.Ink, 0.4f, 0.125f, 33),
                        Hats.Armour(),
                        Hats.Plume(Red),
                        Marks.Belt(Slate, -32, -2),
                    ]
            ),
            new(
                35,
                "Reaper",
                Color.Hex(0x3B2F63),
                Fierce(Angry(Aqua) with { White = Palette.Ink, IrisSize = 0.45f }, Gritted),
                () => [Marks.Patch(Bone, 0.35f, 0.29f, 27), Limbs.Scythe()],
                Figures.Peaked
            ),
            new(
                36,
                "Sabre",
                Color.Hex(0xFF9A26),
                Fierce(Wild(Lime), Fangs with { ToothSize = new(0.075f, 0.2f) }),
                () =>
                    [
                        Ears.Round(Coal, White),
                        Marks.Patch(Bone, 0.24f, 0.14f, 15),
                        Marks.Tiger(Coal),
                        Snouts.Button(Wine),
                        Limbs.CatTail(Coal),
                    ]
            ),
            new(
                37,
                "Widow",
                Color.Hex(0x40335C),
                Fierce(
                    Glowing(Red) with
                    {
                        Places =
                        [
                            (-0.15f, 0.02f, 0.95f),
                            (0.15f, 0.02f, 0.95f),
                            (-0.09f, 0.19f, 0.5f),
                            (0.09f, 0.19f, 0.5f),
                            (-0.33f, 0.12f, 0.5f),
                            (0.33f, 0.12f, 0.5f),
                        ],
                    },
                    Fangs
                ),
                () => [Limbs.SpiderLegs(Red), Flats.Fill(Outlines.Star(4, 0.24f, 0.09f)).Painted(Red).Stuck(0, 96)]
            ),
            new(
                38,
                "Frost",
                Color.Hex(0x5CCDF5),
                Fierce(Glowing(White), Grin with { Teeth = Ice, Inside = Color.Hex(0x1E3F8F), Tongue = Palette.Blue }),
                () =>
                    [
                        Marks.Scatter(
                            13,
                            (i, turn, rise) =>
                                Horns.Crystal(0.16f + rise / 240, Palette.Blue, White).Planted(turn, rise),
                            lowest: 15
                        ),
                        Marks.Zigzag(Ice, -10),
                    ]
            ),
            new(
                39,
                "Boom",
                Color.Hex(0x3F4163),
                Fierce(Angry(Flame) with { Brows = Flame }, Gritted),
                () =>
                    [
                        Hats.Fuse(),
                        Marks.Belt(Palette.Gold, -24, 0),
                        Flats
                            .Stroke(0.09f, new(-0.05f, -0.11f), Vector2.Zero, new(0.05f, 0.11f))
                            .Painted(Palette.Ink)
                            .Layer(2)
                            .Stuck(0, -11)
                            .Around(14),
                    ]
            ),
            new(
                40,
                "Stitches",
                Color.Hex(0x7FCB8C),
                Fierce(Angry(Palette.Gold) with { Lid = 0.4f, Scowl = 0.25f }, Gritted),
                () =>
                    [
                        Marks.Fringe(Coal),
                        Ears.Bolts(Steel),
                        Marks.Stitches(0.3f).Turned(z: 65).Stuck(46, 16),
                        Marks.Stitches(0.5f).Stuck(180, 20),
                    ],
                Figures.Boxy
            ),
            new(
                41,
                "Pincer",
                Color.Hex(0xFF5F45),
                Fierce(Angry(Coal), Gritted),
                () =>
                    [
                        Limbs.Claws(),
                        Limbs.SpiderLegs(Wine).Scaled(0.9f, 0.5f, 0.9f),
                        Marks.Scatter(8, (_, turn, rise) => Horns.Spike(0.13f, Bone).Planted(turn, rise), lowest: 45),
                    ],
                Figures.Squat
            ),
            new(
                42,
                "Shogun",
                Color.Hex(0xF2E4D8),
                Fierce(Angry(Red), Tusks),
                () => [Hats.Samurai(Color.Hex(0xC2203E)), Snouts.Moustache(Coal), Marks.Belt(Coal, -32, -2)]
            ),
            new(
                43,
                "Gorgon",
                Color.Hex(0x3FCF9E),
                Fierce(Wild(Lemon) with { Lashes = true }, Fangs),
                () =>
                    [
                        Shape.Repeat(
                            7,
                            i =>
                                Limbs
                                    .Snake(i % 2 == 0 ? Leaf : Palette.Violet)
                                    .Scaled(1.15f)
                                    .Turned(x: -15, z: 22 * (i - 3))
                                    .Pinned(90, 90 + 18 * (i - 3))
                        ),
                        Marks.Trim(Palette.Gold, 56, 40),
                    ]
            ),
            new(
                44,
                "Roar",
                Color.Hex(0xF5B83D),
                Fierce(Angry(Leaf), Roar),
                () =>
                    [
                        Growths.Mane(Wood, Flame),
                        Marks.Patch(Bone, 0.24f, 0.15f, 14),
                        Snouts.Button(Wine),
                        Limbs.CatTail(Wood),
                    ]
            ),
            new(
                45,
                "Thunder",
                Color.Hex(0x4A5BE0),
                Fierce(Glowing(Lemon), Gritted),
                () =>
                    [
                        Growths.Cloud(Ice),
                        Horns.Bolt(0.3f).Turned(-15, 0, -35).Pinned(90, 36).Paired(),
                        Marks.Spots(Flats.Fill(Outlines.Bolt(0.12f)).Painted(Lemon), 10),
                    ]
            ),
            new(
                46,
                "Pharaoh",
                Color.Hex(0xD99A5B),
                Fierce(Angry(Aqua) with { Lashes = true }, Tusks with { Lower = [] }),
                () => [Hats.Pharaoh(Color.Hex(0x2748C9)), Marks.Zigzag(Aqua, -6)]
            ),
            new(
                47,
                "Dragon",
                Color.Hex(0x1FA356),
                Fierce(Wild(Palette.Gold), Grin),
                () =>
                    [
                        Horns.Swept(Sand, Bone),
                        Limbs.BatWings(Palette.Orange),
                        Horns.Ridge(Horns.Spike(0.2f, Flame)),
                        Limbs.LizardTail(),
                        Marks.Patch(Lemon, 0.3f, 0.14f, -6),
                    ]
            ),
            new(
                48,
                "Overlord",
                Color.Hex(0x5A22A8),
                Fierce(Glowing(Palette.Pink), Grin with { Teeth = Palette.Gold }),
                () =>
                    [
                        Hats.Crown(Palette.Gold, Red).Worn(0.04f),
                        Horns.Curled(Bone, Sand),
                        Marks.Belt(Wine, -32, -4),
                        Snouts.Brooch(Aqua),
                    ]
            ),
        ];
}
