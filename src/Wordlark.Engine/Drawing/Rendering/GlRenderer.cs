using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Draws into the default framebuffer of the current OpenGL context, which needs eight stencil bits.</summary>
public sealed class GlRenderer : Renderer
{
    private const int StencilBits = 8;
    private const long CacheBytes = 96 << 20;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;

    private GlRenderer(GRGlInterface functions, GRContext context, int width, int height) : base(width, height, accelerated: true)
    {
        (_functions, _context) = (functions, context);
        context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>Null when the context cannot be drawn with.</summary>
    public static GlRenderer? Create(Func<string, nint> findFunction, int width, int height)
    {
        // Some drivers hand out an address for any name, and Skia would call these on a context that is not theirs.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions != null && GRContext.CreateGl(functions) is { } context)
            return new GlRenderer(functions, context, width, height);
        functions?.Dispose();
        return null;
    }

    public override void Dispose()
    {
        base.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    private protected override SKSurface CreateSurface()
    {
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private protected override void Flush() => _context.Flush(submit: true);
}
