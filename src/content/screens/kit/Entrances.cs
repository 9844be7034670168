namespace Dremmick.Content;

/// <summary>Brings a piece in a moment after its screen, every time that the screen is shown.</summary>
/// <remarks>Until then it takes no press, so a double click on the screen before does not land on it.</remarks>
public static class Entrances
{
    private const float Seconds = 0.28f;

    extension<T>(T item)
        where T : Placeable
    {
        public T PoppingIn(float delay, float fromScale = 0.4f) =>
            item.Entering(delay, way => item.Node.LocalScale = new(float.Lerp(fromScale, 1, Ease.OutBack.At(way))));

        public T FadingIn(float delay) => item.Entering(delay, pose: null);

        private T Entering(float delay, Action<float>? pose)
        {
            item.Node.Add(new Entrance(delay, item.Node.Add<CanvasGroup>(), pose));
            return item;
        }
    }

    private sealed class Entrance(float delay, CanvasGroup group, Action<float>? pose) : Component, PerFrame
    {
        private float _way;

        public void Tick()
        {
            if (_way < 1)
                Show(_way + Time.Delta / Seconds);
        }

        protected override void OnEnable() => Show(-delay / Seconds);

        private void Show(float way)
        {
            _way = way;
            group.Alpha = 2 * way;
            pose?.Invoke(way.Clamped01);
        }
    }
}
