using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.UI;

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillDirection { Rightward, Upward, Clockwise }

/// <summary>Shows a picture, or plain colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Whether a picture that is not sliced keeps its shape rather than being stretched.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// The share that shows, from 0 to 1. A sliced picture gets shorter and keeps its ends; others are cut.
    /// </summary>
    public float Fill { get; set => Change(ref field, float.IsNaN(value) ? 0 : MathX.Clamp01(value)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>Above zero, the picture repeats in squares of this size.</summary>
    public float TileSize { get; set => Change(ref field, value); }

    /// <summary>Slides the tiles, in tiles.</summary>
    public Vector2 TileOffset { get; set => Change(ref field, value); }

    private protected override void Build(Rect area, float pixelsPerUnit)
    {
        if (area.IsEmpty || Fill == 0) return;
        if (Picture is { IsSliced: false } && KeepsAspect && TileSize <= 0) area = Picture.FitInto(area);
        var filled = FillDirection switch
        {
            FillDirection.Rightward => area with { Width = area.Width * Fill },
            FillDirection.Upward => area with { Height = area.Height * Fill },
            _ => area,
        };

        if (Picture is { IsSliced: true }) area = Shortened(area, filled);
        if (Picture is null) Patches.Add(new Patch(area, default, Color));
        else if (TileSize > 0) Tile(Picture, area, pixelsPerUnit);
        else Picture.Cover(Patches, area, Color, pixelsPerUnit);

        foreach (var patch in Patches)
        {
            if (FillDirection == FillDirection.Clockwise && Fill < 1) AddSector(patch);
            else AddQuad(patch, patch.Area.Intersect(filled));
        }
    }

    /// <summary>The filled part, but never shorter than it is thick, so that the ends keep their shape.</summary>
    static Rect Shortened(Rect area, Rect filled) =>
        Rect.Between(area.Min, area.Min + Vector2.Max(filled.Size, new Vector2(Math.Min(area.Width, area.Height))));

    void Tile(Picture picture, Rect area, float pixelsPerUnit)
    {
        var first = area.Min + (TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToPositiveInfinity)) * TileSize;
        for (float y = first.Y; y < area.Max.Y; y += TileSize)
        {
            for (float x = first.X; x < area.Max.X; x += TileSize)
                picture.Cover(Patches, new Rect(x, y, TileSize, TileSize), Color, pixelsPerUnit);
        }
    }

    void AddSector(in Patch patch)
    {
        var (center, half) = (patch.Area.Center, patch.Area.Size / 2);
        for (float turn = 0; turn < Fill; turn += 0.125f)
            AddQuad(patch, center, OnEdge(turn), OnEdge(Math.Min(Fill, turn + 0.125f)), center);

        Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return center + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * half;
        }
    }
}
