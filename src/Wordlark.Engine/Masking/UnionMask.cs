using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>
/// Shows its children only where one of its stencils covers them, within its rectangle. A stencil is any node in the scene
/// that is active, it and its ancestors: an image by its picture as far as it is filled, a box by its rounded rectangle, any
/// other node by its rectangle. The stencils themselves are drawn where they are, or not at all, as they would be anyway.
/// </summary>
public class UnionMask : PictureMask
{
    private readonly Union _union;

    public UnionMask() : base(new Union())
    {
        _union = (Union)Stencil;
        _union.Owner = this;
    }

    public List<Node> Stencils => _union.Nodes;

    /// <summary>Read as each frame is drawn, so it takes the stencils as they are at that moment.</summary>
    public override Picture Stencil
    {
        get
        {
            _union?.Refresh();
            return base.Stencil;
        }
        set => base.Stencil = value;
    }

    /// <summary>The union, drawn over the mask's rectangle, which is one unit of it each way.</summary>
    private sealed class Union() : Picture("", Vector2.One)
    {
        private int _look;

        public List<Node> Nodes { get; } = [];

        public UnionMask? Owner { get; set; }

        internal override SKRect Reach => new(0, 0, 1, 1);

        /// <summary>Takes a new look when a stencil has moved, changed or come and gone.</summary>
        public void Refresh()
        {
            if (Owner is not { } owner)
                return;
            var look = new HashCode();
            foreach (var node in Nodes)
            {
                look.Add(IsShown(node));
                look.Add(node.WorldMatrix);
                look.Add(node.Size);
                if (node is Image image)
                    look.Add((image.Picture.Stamp, image.Fill, image.FillMethod, image.FlipX, image.KeepAspect));
            }
            look.Add(owner.WorldMatrix);
            look.Add(owner.Size);
            if (look.ToHashCode() == _look)
                return;
            _look = look.ToHashCode();
            Changed();
        }

        internal override void Draw(SKCanvas canvas, SKPaint? effect)
        {
            if (Owner is not { } owner || !Matrix3x2.Invert(owner.WorldMatrix, out var toOwner))
                return;
            var rect = owner.Rect;
            using var paint = new SKPaint { IsAntialias = true };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(new Matrix3x2(1 / rect.Width, 0, 0, -1 / rect.Height, -rect.Left / rect.Width, rect.Top / rect.Height)
                .ToSkia());
            foreach (var node in Nodes)
            {
                if (!IsShown(node))
                    continue;
                using var inNode = new SKAutoCanvasRestore(canvas);
                canvas.Concat((node.WorldMatrix * toOwner).ToSkia());
                if (node is Image image)
                    DrawImage(canvas, image);
                else
                    canvas.DrawRoundRect(node.Rect.ToSkia(), Radius(node), Radius(node), paint);
            }
        }

        private static float Radius(Node node) =>
            node is Box box ? Math.Min(box.Radius, Math.Min(node.Size.X, node.Size.Y) / 2) : 0;

        private static bool IsShown(Node node) => node.Active && !node.IsDestroyed && (node.Parent is null || IsShown(node.Parent));

        private static void DrawImage(SKCanvas canvas, Image image)
        {
            if (image.Fill <= 0 || image.Picture.Size.X <= 0 || image.Picture.Size.Y <= 0)
                return;
            var area = image.PictureRect;
            if (image.Fill < 1)
                ClipToFill(canvas, image, area);
            var width = area.Width * (image.FlipX ? -1 : 1);
            var left = image.FlipX ? area.Right : area.Left;
            canvas.Concat(
                new Matrix3x2(width / image.Picture.Size.X, 0, 0, -area.Height / image.Picture.Size.Y, left, area.Top).ToSkia());
            image.Picture.Draw(canvas, null);
        }

        private static void ClipToFill(SKCanvas canvas, Image image, Rect area)
        {
            if (image.FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
            {
                var box = area.ToSkia();
                using var wedge = new SKPathBuilder();
                wedge.MoveTo(box.MidX, box.MidY);
                var sweep = image.Fill * (image.FillMethod == FillMethod.Clockwise ? -360 : 360);
                wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), 90, sweep, forceMoveTo: false);
                using var path = wedge.Detach();
                canvas.ClipPath(path, antialias: true);
                return;
            }
            var across = image.FillMethod is FillMethod.FromLeft or FillMethod.FromRight;
            var size = area.Size * (across ? new Vector2(image.Fill, 1) : new Vector2(1, image.Fill));
            var corner = image.FillMethod is FillMethod.FromLeft or FillMethod.FromBottom ? area.Min : area.Max - size;
            canvas.ClipRect(new Rect(corner, size).ToSkia());
        }
    }
}
