/*
 * Flattens a node tree into draw commands, back to front. Build empties the list, then Visit walks
 * the tree and passes the list to each node's Draw, whose Add calls fetch rasters from the cache
 * and drop what lies outside the clip. A layer's children go into a DrawList of its own, whose
 * commands come back here as one drawing. Commands is a view of the list's own storage, so it must
 * not be held across the next Build.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>One frame, flattened into commands from back to front.</summary>
internal sealed class DrawList(RasterCache cache)
{
    private const float PressDepth = 6;
    private const float MostMagnification = 8;

    private readonly List<DrawCommand> commands = [];
    /// <summary>
    /// Pixels to a canvas unit before any enlargement: the viewport's scale, or for a layer's
    /// contents the scale of its raster.
    /// </summary>
    private float pixelsPerUnit;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Build(Node root, Viewport viewport)
    {
        commands.Clear();
        pixelsPerUnit = viewport.Scale;
        Visit(root, new DrawState(viewport.ToPixels, 1, viewport.Area, Shading.None));
    }

    public void Add(SKColor color, Vector2 size, in DrawState state)
    {
        var area = SKRectI.Round(Cover(new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2), state.ToPixels));
        Add(null, color.WithAlpha((byte)(color.Alpha * state.Alpha)), area, Matrix3x2.Identity, state, FillMode.Linear, 1);
    }

    public void Add(Drawing drawing, in DrawState state, FillMode fillMode = FillMode.Linear, float fill = 1)
    {
        if (fill <= 0)
            return;

        var raster = cache.Get(drawing, RasterScale(state, out float scale, out float magnification));

        var bounds = raster.Bounds;
        // From raster pixels to canvas units, with y turned up, then to the window. Bounds from
        // -50 to 50 in 200 pixels give M11 0.5 and M31 -50, so pixel 200 lands on 50.
        var placing = new Matrix3x2(bounds.Width / raster.Width, 0, 0, -bounds.Height / raster.Height, bounds.Left, -bounds.Top)
            * state.ToPixels;
        // Upright and at the raster's own scale, the matrix becomes a shift by whole pixels, which
        // IsPixelAligned needs for drawing without smoothing.
        bool aligned = placing is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(scale - magnification) < 0.001f;
        if (aligned)
            placing = Matrix3x2.CreateTranslation(MathF.Round(placing.M31), MathF.Round(placing.M32));

        // Outwards, so that pixels touched only in part are repainted too when the command
        // changes.
        var area = SKRectI.Ceiling(Cover(SKRect.Create(raster.Width, raster.Height), placing), outwards: true);
        Add(raster, SKColors.White.WithAlpha((byte)(255 * state.Alpha)), area, placing, state, fillMode, MathF.Min(fill, 1));
    }

    /// <summary>Places upright a drawing painted at the angle at which the state would turn it.</summary>
    /// <param name="turned">Gives the drawing painted at an angle in degrees, counterclockwise.</param>
    public void AddTurned(Drawing drawing, in DrawState state, Func<float, Drawing> turned)
    {
        var toPixels = state.ToPixels;
        float determinant = toPixels.GetDeterminant();
        float scale = MathF.Sqrt(MathF.Abs(determinant));
        float flip = determinant < 0 ? -1 : 1;
        // A node turned by 30 degrees at scale 2 has M11 1.73 and M12 -1, and a negative
        // determinant because y flips: scale 2, flip -1, degrees 30.
        float degrees = MathF.Round(float.RadiansToDegrees(MathF.Atan2(flip * toPixels.M12, toPixels.M11)), 2);
        if (degrees == 0 || scale == 0)
        {
            Add(drawing, state);
            return;
        }

        var upright = new Matrix3x2(scale, 0, 0, flip * scale, toPixels.M31, toPixels.M32);
        Add(turned(degrees), state with { ToPixels = upright });
    }

    /// <summary>Whatever is enlarged is rasterised at the next power of two, so it stays sharp and a growing tween needs few rasters.</summary>
    private float RasterScale(in DrawState state, out float scale, out float magnification)
    {
        scale = MathF.Sqrt(MathF.Abs(state.ToPixels.GetDeterminant())) / pixelsPerUnit;
        // Scale 1.5 gives 2, 0.5 gives 1 and 10 gives 8. The 0.01 lets a scale of 1.005 stay at 1
        // instead of doubling the raster.
        magnification = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) - 0.01f)), 1, MostMagnification);
        return pixelsPerUnit * magnification;
    }

    private static SKRect Cover(SKRect box, Matrix3x2 matrix)
    {
        // The result is the upright box around the transformed one: 40 by 20 turned by 90 degrees
        // gives 20 by 40 about the same middle.
        var middle = Vector2.Transform(new Vector2(box.MidX, box.MidY), matrix);
        float width = MathF.Abs(box.Width * matrix.M11) + MathF.Abs(box.Height * matrix.M21);
        float height = MathF.Abs(box.Width * matrix.M12) + MathF.Abs(box.Height * matrix.M22);
        return SKRect.Create(middle.X - (width / 2), middle.Y - (height / 2), width, height);
    }

    private void Add(Raster? raster, SKColor color, SKRectI area, Matrix3x2 placing, in DrawState state, FillMode fillMode, float fill)
    {
        // A raster cut by the clip has an Area smaller than itself, so it is no plain copy and
        // Painter clips it.
        if (area.IntersectsWith(state.Clip))
            commands.Add(new DrawCommand(raster, color, SKRectI.Intersect(area, state.Clip), placing, state.Shading, fillMode, fill));
    }

    private void Visit(Node node, DrawState state)
    {
        if (!node.Active || node.GroupAlpha <= 0 || node.Scale <= 0.001f)
            return;

        var shading = node.Shading;
        var toParent = node.ToParent;
        if (shading == Shading.Pressed)
            toParent.M32 -= PressDepth;

        // GroupAlpha multiplies down the tree, and a shading is inherited until a node sets its
        // own.
        state = state with
        {
            ToPixels = toParent * state.ToPixels,
            Alpha = state.Alpha * MathF.Min(node.GroupAlpha, 1),
            Shading = shading == Shading.None ? state.Shading : shading,
        };
        var fromCentre = Matrix3x2.CreateTranslation(node.Centre) * state.ToPixels;
        if (node is Layer layer)
        {
            AddLayer(layer, state with { ToPixels = fromCentre });
            return;
        }

        // Opacity fades only the node's own drawing; its children get the state without it.
        if (node.Opacity > 0)
            node.Draw(this, state with { ToPixels = fromCentre, Alpha = state.Alpha * MathF.Min(node.Opacity, 1) });

        if (node.ClipsChildren)
        {
            // Set after the node has drawn, so the clip binds only its children, and it can only
            // shrink on the way down.
            var box = Cover(SKRect.Create(-node.Size.X / 2, -node.Size.Y / 2, node.Size.X, node.Size.Y), fromCentre);
            state = state with { Clip = SKRectI.Intersect(state.Clip, SKRectI.Round(box)) };
        }

        VisitChildren(node, state, raised: false);
        VisitChildren(node, state, raised: true);
    }

    /// <summary>The layer's contents are drawn into a list of their own, in the pixels of its raster, upright.</summary>
    private void AddLayer(Layer layer, in DrawState state)
    {
        if (layer.Size is not { X: > 0, Y: > 0 })
            return;

        float scale = RasterScale(state, out float enlarged, out float magnification);
        var pixels = new Vector2(MathF.Max(1, MathF.Round(layer.Size.X * scale)), MathF.Max(1, MathF.Round(layer.Size.Y * scale)));
        var toRaster = new Matrix3x2(pixels.X / layer.Size.X, 0, 0, -pixels.Y / layer.Size.Y, pixels.X / 2, pixels.Y / 2);

        // Upright, the raster is copied onto whole pixels, and its contents are drawn just as they would be in the window.
        if (state.ToPixels is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(enlarged - magnification) < 0.001f)
        {
            var corner = Vector2.Transform(new Vector2(-layer.Size.X / 2, layer.Size.Y / 2), state.ToPixels);
            // Only whole pixels are taken off: a corner at 100.4 moves by 100, so the contents
            // keep their 0.4.
            toRaster = state.ToPixels * Matrix3x2.CreateTranslation(-MathF.Round(corner.X), -MathF.Round(corner.Y));
        }

        // Children are not placed from the layer's middle, from which toRaster measures, so the
        // centre is taken off first.
        toRaster = Matrix3x2.CreateTranslation(-layer.Centre) * toRaster;
        var contents = layer.Contents ??= new DrawList(cache);
        contents.commands.Clear();
        contents.pixelsPerUnit = scale;
        // Alpha and shading start afresh, as the layer's own are applied once, when its raster is
        // drawn.
        var inside = new DrawState(toRaster, 1, SKRectI.Create((int)pixels.X, (int)pixels.Y), Shading.None);
        contents.VisitChildren(layer, inside, raised: false);
        contents.VisitChildren(layer, inside, raised: true);
        Add(layer.Picture(contents.Commands), state);
    }

    private void VisitChildren(Node node, in DrawState state, bool raised)
    {
        foreach (var child in node.Children)
        {
            if (child.IsRaised == raised)
                Visit(child, state);
        }
    }
}
