/*
 * Draws a fixed load of translucent textures into a borrowed picture of full size and then covers
 * the target with it. Places.TimeDrawing divides the game's median drawing time by this one's.
 */
namespace Orrwn.Benchmarks;

/// <summary>
/// The yardstick for drawing: six full layers, 500 sprites of 128x128 and one full-screen pass, with no scene behind them.
/// </summary>
internal sealed class BareBatch(GraphicsDevice device)
{
    private readonly Texture layer = Translucent(Display.Width, Display.Height);
    private readonly Texture sprite = Translucent(128, 128);

    public void Draw() => device.DrawOffscreen(Display.Size, painter =>
    {
        var picture = painter.Borrow(Display.Width, Display.Height);
        painter.PushTarget(picture);
        painter.Clear(Color.Black);
        for (var i = 0; i < 6; i++) painter.Draw(layer, painter.Area, Color.White);
        for (var i = 0; i < 500; i++)
        {
            // Spreads the sprites over 25 columns and 20 rows. For i = 499 the column is 24 and
            // the row 19, so the factor is (1, 1) and the sprite ends flush with the far edges.
            var corner = new Vector2(i % 25 / 24f, i / 25 / 19f) * (painter.Size - sprite.Size);
            painter.Draw(sprite, new Rect(corner, corner + sprite.Size), Color.White);
        }

        painter.PopTarget();
        painter.Cover(picture);
    });

    private static Texture Translucent(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(0x80402010);
        return texture;
    }
}
