using static Dremmick.Content.Lane;

namespace Dremmick.Content;

/// <summary>The lanes, in the order in which they take turns.</summary>
/// <remarks>
/// The slime covers 14 units a second, so 14 units are left wherever it has to change sides. A hammer lies on the
/// lane when the slime comes by if its delay is that moment, less 0.35 s and any number of its 1.8 s swings.
/// </remarks>
public static class Lanes
{
    public static IReadOnlyList<Lane> All { get; } =
    [
        // One thing at a time, with room to think.
        new(
            "First steps",
            Length: 150,
            new GateRow(26, 20, -10),
            new Gems(36, X: -2, Count: 2),
            new Shredder(54, Left, -0.6f),
            new GateRow(72, 10, 30),
            new Gems(82, X: -2.6f),
            new Saw(100, -0.2f, Right),
            new GateRow(118, -20, 40),
            new Gems(130, X: 0, Count: 2)
        ),
        // A slalom between blades, with the gems at the foot of their tracks.
        new(
            "Sawmill",
            Length: 168,
            new GateRow(24, 15, 25),
            new Saw(40, -0.4f, Right, StartsLeft: false),
            new Gems(46, X: 1),
            new Saw(56, Left, 0.4f),
            new Gems(62, X: -1),
            new Saw(72, -0.4f, Right, Seconds: 0.7f),
            new GateRow(88, 30, -25),
            new Saw(104, -1.4f, 1.4f, Seconds: 0.5f),
            new Gems(110, X: 0, Count: 2),
            new Saw(122, Left, 0.6f, Seconds: 0.6f, StartsLeft: false),
            new GateRow(140, 35, 10),
            new Gems(151, X: 2.6f)
        ),
        // Blows from alternate sides, in time with the run.
        new(
            "Forge",
            Length: 172,
            new GateRow(24, -15, 20),
            new Hammer(41, Side.Right, Delay: 0.95f),
            new Hammer(56, Side.Left, Delay: 0.2f),
            new Gems(63, X: -2.2f, Count: 2),
            new GateRow(78, 30, 15),
            new Hammer(94, Side.Left, Delay: 1.1f),
            new Hammer(101, Side.Left, Delay: 1.6f),
            new Gems(108, X: -2.2f),
            new Hammer(122, Side.Right, Delay: 1.3f),
            new GateRow(140, -30, 40),
            new Gems(152, X: -2, Count: 2)
        ),
        // Narrow gates in quick succession: a lane for reading numbers, where the gems lead astray.
        new(
            "Arithmetic",
            Length: 160,
            new GateRow(26, 10, -10, 20),
            new GateRow(48, 25, 5, -20),
            new Gems(58, X: 2.7f, Count: 2),
            new GateRow(70, -15, 20, 10),
            new Shredder(86, -1.2f, 1.2f),
            new GateRow(102, -10, -30),
            new Gems(112, X: -2.7f, Count: 2),
            new GateRow(122, 5, -25, 30),
            new GateRow(142, -20, 25, -20),
            new Gems(150, X: 0)
        ),
        // Gaps to thread, one after another.
        new(
            "Needle",
            Length: 176,
            new Shredder(26, Left, -1.7f),
            new Shredder(26, 1.7f, Right),
            new GateRow(42, 30, 10),
            new Shredder(58, Left, 0.8f),
            new Gems(64, X: 2.5f, Count: 2),
            new Shredder(78, -0.8f, Right),
            new GateRow(95, -20, 35),
            new Shredder(112, Left, -1.5f),
            new Shredder(112, 1.5f, Right),
            new Gems(117, X: 0, Count: 2),
            new Shredder(128, -1.4f, 1.4f),
            new GateRow(148, 10, 30, -15),
            new Gems(159, X: -2.7f)
        ),
        // Everything at once, and the best gate always lies behind the danger.
        new(
            "Gauntlet",
            Length: 190,
            new Hammer(25, Side.Left, Delay: 1.6f),
            new GateRow(39, 30, 10),
            new Saw(55, Left, 0.5f, Seconds: 0.7f),
            new Gems(61, X: -1.5f, Count: 2),
            new Shredder(74, -0.5f, Right),
            new GateRow(90, -20, 10, 35),
            new Saw(106, Left, -1.5f, Seconds: 0.45f),
            new Shredder(106, 1.5f, Right),
            new Gems(111, X: 0, Count: 2),
            new Hammer(124, Side.Right, Delay: 1.45f),
            new GateRow(138, -30, 25),
            new Saw(153, -0.5f, Right, Seconds: 0.6f, StartsLeft: false),
            new GateRow(169, 15, 30),
            new Gems(178, X: -2, Count: 2)
        ),
    ];
}
