namespace Orrwn.Platform;

/// <summary>A sprite within a figure. The transform takes the sprite's units to the figure's, with y up.</summary>
public readonly record struct FigurePiece(Sprite Sprite, Matrix3x2 Transform, Color Tint, bool Glows = false);

/// <summary>Several sprites that are shown as one, such as a posed rig.</summary>
public abstract class Figure
{
    /// <summary>
    /// From the back to the front. Read only to draw or to measure, so a pose can be worked out as late as this.
    /// </summary>
    public abstract ReadOnlySpan<FigurePiece> Pieces { get; }

    public virtual Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var piece in Pieces)
            {
                var covered = piece.Sprite.Bounds.Transformed(piece.Transform);
                bounds = bounds?.Union(covered) ?? covered;
            }

            return bounds ?? default;
        }
    }

    /// <summary>Draws the figure as one piece of paper: it casts one shadow, and its joints do not show when it fades.</summary>
    public void Draw(Painter painter, in Matrix3x2 transform, in Paint paint, Color? light = null)
    {
        if (paint.Tint.A <= 0) return;
        if (paint is { Tint.A: >= 1, Blend: Blend.Normal })
        {
            DrawPieces(painter, transform, paint, light ?? Color.White);
            return;
        }

        var area = Bounds.Grown(PaperShadow.Reach / Sprite.PixelsPerUnit).Transformed(transform);
        if (!area.Overlaps(painter.Clip)) return;
        painter.BeginGroup(area);
        var opaque = new Paint(paint.Tint.WithAlpha(1), paint.Material, Shadow: paint.Shadow);
        DrawPieces(painter, transform, opaque, light ?? Color.White);
        painter.EndGroup(new Paint(Color.White.WithAlpha(paint.Tint.A), null, paint.Blend, paint.Masking));
    }

    private void DrawPieces(Painter painter, in Matrix3x2 transform, in Paint paint, Color light)
    {
        var pieces = Pieces;
        if (paint.Shadow)
        {
            var fallen = transform;
            fallen.Translation += PaperShadow.Offset * new Vector2(0.7f, -0.7f) * transform.Y.Length() / Sprite.PixelsPerUnit;
            var shadow = new Paint(PaperShadow.Color.WithAlpha(0.2f), Masking: paint.Masking);
            foreach (var piece in pieces)
                if (piece.Tint.A >= 1 && piece.Sprite.IsPaper) painter.Draw(piece.Sprite, piece.Transform * fallen, shadow);
        }

        foreach (var piece in pieces)
        {
            var tint = paint.Tint * piece.Tint * (piece.Glows ? Color.White : light);
            painter.Draw(piece.Sprite, piece.Transform * transform, paint with { Tint = tint, Shadow = false });
        }
    }
}
