/*
 * Checks how a map file becomes pictures and shapes in world units. Read writes a picture, a
 * tileset and a map around the given objects into a temporary folder, then returns the object
 * layer that MapReader makes of them. The map is 500 px high with 50 px to a unit, so a point at y
 * 400 lands at (500 - 400) / 50 = 2.
 */
namespace Orrwn.Tests;

public sealed class MapReaderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orrwn-map-");

    // The picture is 100 by 200 px, with its origin 25 px from its left edge and 50 px above its foot.
    [Theory]
    [InlineData("""gid="1" width="100" height="200" """, 2.5f, 3, 1, 1, 0)]
    [InlineData("""gid="1" width="200" height="100" """, 3, 2.5f, 2, 0.5f, 0)]
    [InlineData("""gid="2147483649" width="100" height="200" """, 3.5f, 3, -1, 1, 0)]
    [InlineData("""gid="1073741825" width="100" height="200" """, 2.5f, 5, 1, -1, 0)]
    [InlineData("""gid="1" width="100" height="200" rotation="90" """, 3, 1.5f, 1, 1, -90)]
    public void A_picture_is_held_by_its_own_origin(string placing, float x, float y, float scaleX, float scaleY, float angle)
    {
        // The object's lower left corner lands at (2, 2), and the origin lies 0.5 right and 1 up
        // from it, giving (2.5, 3). Scaling stretches that offset. Adding 2^31 to the gid flips
        // the picture sideways, which puts the origin 75 px from the left, at 3.5; adding 2^30
        // flips it upright, 150 px above the foot, at 5. A clockwise quarter turn about the corner
        // makes the offset (1, -0.5).
        var picture = Read($"""<object x="100" y="400" {placing}/>""").Pictures.Single();

        Assert.Equal(("props/post", new Vector2(scaleX, scaleY), angle), (picture.Art, picture.Scale, picture.Angle));
        Assert.Equal(0, Vector2.Distance(new(x, y), picture.Position), 0.001f);
    }

    [Fact]
    public void An_object_overrides_its_tile_and_a_tile_its_layer()
    {
        var properties = Read("""
            <properties><property name="haze" value="0.5"/><property name="bob" value="1"/></properties>
            <object gid="1" width="100" height="200"><properties><property name="sway" value="9"/></properties></object>
            """).Pictures.Single().Properties;

        // The object's sway of 9 beats the tile's 3, and the tile's bob beats the layer's 1.
        // Length converts pixels, so 100 becomes 2 units, while Number leaves 0.5 as it is.
        Assert.Equal((9, 2, 0.5f), (properties.Number("sway"), properties.Length("bob"), properties.Number("haze")));
    }

    [Fact]
    public void Shapes_are_read_in_world_units_with_y_up()
    {
        var shapes = Read("""
            <object name="Spot" x="100" y="400"><point/></object>
            <object name="Zone" type="bounds" x="50" y="100" width="200" height="300"/>
            <object class="oneway" x="50" y="250"><polyline points="0,0 50,0 100,-25"/></object>
            """).Shapes;

        Assert.Equal(new Vector2(2, 2), shapes[0].Foot);
        // The rectangle runs down from y 100 to 400 in the map, so its top is at 8 and its foot at
        // 2. Its class is given as type, that of the line below as class.
        Assert.Equal(("bounds", true, new Rect(new(1, 2), new(5, 8))), (shapes[1].Class, shapes[1].IsClosed, shapes[1].Area));
        Assert.Equal(("oneway", false, new Vector2(3, 5.5f)), (shapes[2].Class, shapes[2].IsClosed, shapes[2].Points[2]));
    }

    /// <summary>
    /// The tileset starts at gid 1 and holds a single tile, so gid 5 matches nothing.
    /// </summary>
    [Fact]
    public void A_tile_that_no_tileset_has_is_reported_with_its_object() =>
        Assert.Contains("Object 7", Assert.Throws<InvalidDataException>(() => Read("""<object id="7" gid="5"/>""")).Message);

    /// <summary>
    /// xUnit calls this after each case, and each case has a folder of its own.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    private MapLayer Read(string layer)
    {
        // The view box starts at -25 and -150, which puts the origin 25 px from the left and 150
        // px from the top.
        Write("art/props/post.svg", """<svg viewBox="-25 -150 100 200"/>""");
        Write("maps/tilesets/props.tsx", """
            <tileset><tile id="0">
              <properties><property name="sway" value="3"/><property name="bob" value="100"/></properties>
              <image source="../../art/props/post.svg"/>
            </tile></tileset>
            """);
        return MapReader.Read(Write("maps/Yard.tmx", $"""
            <map width="10" height="10" tilewidth="50" tileheight="50">
              <tileset firstgid="1" source="tilesets/props.tsx"/><objectgroup name="Things">{layer}</objectgroup>
            </map>
            """)).Layer("Things");
    }

    private string Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, name));
        // The names contain folders that do not exist yet, and writing the file would fail without
        // them.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }
}
