/*
 * Checks how resources are loaded, shared and let go, and how pools and borrowed lists reuse
 * objects. The resource tests work on a small catalog whose entries are made by a function, so a
 * new object shows that something was loaded again. Identity matters more than content throughout.
 */
namespace Dremmick.Tests;

public sealed class ResourceTests
{
    /// <summary>
    /// PaintsOld begins with the same letters as Paints but is another folder, so loading all of
    /// Paints must leave Grey out.
    /// </summary>
    private static HeadlessWorld WorldWithPaints() =>
        new(
            new()
            {
                Resources = new ResourceCatalog()
                    .Add("Paints/Red", () => new Material())
                    .Add("Paints/Blue", () => new Material())
                    .Add("PaintsOld/Grey", () => new Material()),
            }
        );

    [Fact]
    public void A_resource_is_shared_until_it_is_unloaded()
    {
        using var world = WorldWithPaints();
        var red = Resources.Load<Material>("Paints/Red")!;

        Resources.UnloadUnused();
        Assert.Equal([red, Resources.Load<Material>("Paints/Blue")!], Resources.LoadAll<Material>("Paints"));
        Resources.Unload(red);

        Assert.NotSame(red, Resources.Load<Material>("Paints/Red"));
        Assert.Null(Resources.Load<Material>("Paints/Green"));
        // The path exists but holds a material, and asking for another type gives null.
        Assert.Null(Resources.Load<Mesh>("Paints/Red"));
    }

    [Fact]
    public void References_load_one_a_frame_and_a_missing_one_fails()
    {
        using var world = WorldWithPaints();
        var red = new AssetReference<Material>("Paints/Red").LoadAsync();
        var green = new AssetReference<Material>("Paints/Green").LoadAsync();

        world.Step();
        // Both loads were asked for in the same frame, and one is dealt with in each. The missing
        // one therefore fails only in the second, and its task wraps the exception in another.
        Assert.Equal((true, false), (red.IsCompletedSuccessfully, green.IsCompleted));
        world.Step();
        Assert.IsType<FileNotFoundException>(green.Exception?.InnerException);
    }

    [Fact]
    public void A_pool_reuses_what_it_has_room_for_and_refuses_a_second_release()
    {
        List<object> destroyed = [];
        var pool = new Pool<object>(() => new object()) { MostIdle = 1, OnDestroy = destroyed.Add };
        var (kept, spare) = (pool.Get(), pool.Get());

        pool.Release(kept);
        pool.Release(spare);

        Assert.Throws<InvalidOperationException>(() => pool.Release(kept));
        // There is room for one idle object. The first release takes it, so the second object is
        // destroyed instead of kept.
        Assert.Equal([spare], destroyed);
        Assert.Same(kept, pool.Get());
    }

    [Fact]
    public void Temporary_lists_come_empty_and_apart_and_cost_nothing_once_warm()
    {
        using var world = new HeadlessWorld();
        var seen = 0;
        void Use()
        {
            using var outerLoan = TemporaryList.Borrow(out List<int> outer);
            outer.Add(1);
            using var innerLoan = TemporaryList.Borrow(out List<int> inner);
            // The inner list is borrowed while the outer one is still out and holds an item. Apart
            // and empty they add 1 + 0, so two uses make 2. A shared list, or one with an item
            // left over, would add more.
            seen += outer.Count + inner.Count;
        }

        Use();

        Assert.Equal(0, Allocations.During(Use));
        Assert.Equal(2, seen);
    }
}
