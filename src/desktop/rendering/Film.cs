/*
 * Wraps a multisampled framebuffer with a colour and a depth buffer of one fixed size. Load
 * directs drawing to it, and Develop then resolves the colours into another framebuffer. Both
 * change the context's framebuffer bindings and do not restore them, so whoever draws next has to
 * bind its own target.
 */
using Silk.NET.OpenGL;

namespace Dremmick.Desktop;

/// <summary>What a camera draws on: several samples to a pixel, which developing averages into smooth edges.</summary>
internal sealed class Film : IDisposable
{
    /// <summary>
    /// Both attachments use the same count, without which the framebuffer would be incomplete.
    /// </summary>
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly int _width;
    private readonly int _height;
    private readonly uint _framebuffer;
    private readonly uint _colors;
    private readonly uint _depths;

    public Film(GL gl, int width, int height)
    {
        (_gl, _width, _height) = (gl, width, height);
        _framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this one has to be bound first.
        Load();
        _colors = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _depths = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    /// <summary>Sends all drawing here.</summary>
    public void Load()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_width, (uint)_height);
    }

    /// <summary>
    /// Copies only the colours, to a rectangle of the same size at x and y; a resolve cannot scale.
    /// Afterwards reading is bound to this film and drawing to the target, so Load is needed before
    /// more is drawn here.
    /// </summary>
    public void Develop(uint framebuffer, int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0,
            0,
            _width,
            _height,
            x,
            y,
            x + _width,
            y + _height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffers([_colors, _depths]);
    }

    /// <summary>
    /// Makes storage for one role and attaches it. The handle is returned so that Dispose can free
    /// it.
    /// </summary>
    private uint Attach(FramebufferAttachment role, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        _gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)_width, (uint)_height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Target, buffer);
        return buffer;
    }
}
