/*
 * Keeps one texture's pixels on the card, and treats three kinds of source differently. Painted
 * and other plain textures are uploaded whole, once, with mipmaps. An atlas page gets its used
 * part at first, and Bind then sends whatever has changed since, so it has to be bound through
 * here to be current. A render target is refilled by Receive, which resolves a film into it, and
 * Read copies the pixels back.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Dremmick.Engine.Texture;

namespace Dremmick.Desktop;

/// <summary>A texture on the graphics card, top row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    // Errs towards the larger copy, which keeps a ground crisp as it recedes.
    private const float Sharpening = -0.5f;

    private readonly GL _gl;
    private readonly Texture _source;
    private readonly uint _handle;
    /// <summary>
    /// Stays 0 until the first Receive, as few textures are drawn to; deleting 0 does nothing.
    /// </summary>
    private uint _framebuffer;

    public GpuTexture(Gpu gpu, Texture source)
    {
        (_gl, _source) = (gpu.Gl, source);
        _handle = _gl.GenTexture();
        _gl.BindTexture(Flat, _handle);
        ChooseFilters(gpu.IsSoftware);

        if (source is AtlasTexture atlas)
        {
            // Most of a new page is unused, and reading that would make the system find memory for it.
            Upload(pixels: 0);
            // The result is dropped because the whole used area goes up next; otherwise the first
            // Bind would send the same changes again.
            atlas.TakeChanges();
            Patch(atlas.Bitmap, atlas.Used);
            return;
        }

        // OpenGL copies the pixels during the upload, so the bitmap can be freed when the
        // constructor ends.
        using var bitmap = source is PaintedTexture painted ? painted.Paint() : source.NewBitmap();
        Upload(bitmap.GetPixels());
        _gl.GenerateMipmap(Flat);
    }

    public void Bind()
    {
        _gl.BindTexture(Flat, _handle);
        if (_source is AtlasTexture atlas && atlas.TakeChanges() is { IsEmpty: false } changed)
            Patch(atlas.Bitmap, SKRectI.Intersect(changed, new SKRectI(0, 0, atlas.Width, atlas.Height)));
    }

    /// <summary>Takes over the picture on a film of its own size.</summary>
    public void Receive(Film film)
    {
        if (_framebuffer == 0)
        {
            _framebuffer = _gl.GenFramebuffer();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _handle, 0);
        }

        // The film lands at the corner without scaling, so it must match the texture's size to
        // cover it exactly.
        film.Develop(_framebuffer, 0, 0);
        Bind();
        // Developing writes only the full-size level, and the smaller ones would go on showing the
        // previous picture.
        _gl.GenerateMipmap(Flat);
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it. Only the full-size level is read.
    /// </summary>
    public SKBitmap Read()
    {
        var bitmap = _source.NewBitmap();
        Bind();
        _gl.GetTexImage(Flat, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_handle);
    }

    private void ChooseFilters(bool isSoftware)
    {
        var repeats = _source is PaintedTexture { Repeats: true };
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // An atlas never gets mipmaps here, and a filter that asks for missing levels makes a
        // texture incomplete, so it would not show its pixels.
        var shrink = _source is AtlasTexture ? GLEnum.Linear : GLEnum.LinearMipmapLinear;
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrink);
        _gl.TexParameter(Flat, TextureParameterName.TextureLodBias, Sharpening);
        // Only repeating painted textures pay for this filter, and none do when the processor
        // draws.
        if (repeats && !isSoftware)
            _gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    private void Upload(nint pixels) =>
        _gl.TexImage2D(
            Flat,
            0,
            InternalFormat.Rgba8,
            (uint)_source.Width,
            (uint)_source.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels
        );

    private void Patch(SKBitmap bitmap, SKRectI area)
    {
        // Rows of the area lie a whole page width apart in memory, not the area's own width, and
        // OpenGL has to be told so.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, _source.Width);
        // The pointer counts pixels of four bytes: on a page 1024 wide, an area at left 3 and top
        // 2 starts 2 * 1024 + 3 = 2051 pixels in.
        _gl.TexSubImage2D(
            Flat,
            0,
            area.Left,
            area.Top,
            (uint)area.Width,
            (uint)area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (uint*)bitmap.GetPixels() + area.Top * _source.Width + area.Left
        );
        // This setting belongs to the whole context, so leaving it would skew the next upload of
        // another width.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
