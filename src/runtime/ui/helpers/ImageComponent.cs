namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Gives the image on its node a sprite that is loaded only while the node is active.</summary>
public sealed class ImageComponent(string resourcePath) : Component
{
    public const string Folder = "UiSprites/";

    private readonly ResourceRefCounter _references = new();
    private Image _image = null!;
    private Sprite? _sprite;

    protected override void OnCreate() => _image = Node.Get<Image>()!;

    protected override void OnEnable()
    {
        _image.Sprite = _sprite = Resources.Load<Sprite>(Folder + resourcePath);
        _references.Increment(resourcePath);
    }

    protected override void OnDisable()
    {
        _image.Sprite = null;
        _references.Decrement(_sprite, resourcePath);
    }
}
