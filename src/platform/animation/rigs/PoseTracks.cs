/*
 * Resolves the sheet's column names to value slots and joint numbers in the constructor, so that
 * Write only has to evaluate keys at a time. Write touches just what the sheet names, so the pose
 * must already hold values for the rest.
 */
namespace Orrwn.Platform;

/// <summary>A clip's pose sheet with its names looked up in one rig.</summary>
internal sealed class PoseTracks
{
    private readonly List<(int Slot, Keyframes Values)> numbers = [];
    private readonly List<(int Joint, (float Time, Sprite? Picture)[] Keys)> looks = [];

    public PoseTracks(Rig rig, Clip clip)
    {
        foreach (var (name, cells) in clip.Poses.Columns)
        {
            // The first cell decides the kind of the whole column; Parse drops columns without
            // cells, so there is one.
            if (PoseSheet.Number(cells[0].Text) is null)
            {
                var joint = rig.IndexOf(name);
                looks.Add((joint, [.. cells.Select(cell => (cell.Time, rig.Picture(rig.Joints[joint], cell.Text)))]));
                continue;
            }

            var values = clip.Glide([.. cells.Select(cell => (cell.Time, Number(name, cell.Text)))]);
            numbers.AddRange(Slots(rig, name).Select(slot => (slot, values)));
        }
    }

    public void Write(float time, Pose pose)
    {
        // In list order, so a later column overwrites an earlier one on the same slot, as Under
        // relies on.
        foreach (var (slot, values) in numbers) pose.Values[slot] = values.At(time);
        foreach (var (joint, keys) in looks)
        {
            foreach (var key in keys)
            {
                // The last key reached wins; before the first, the picture stays as it was.
                if (key.Time <= time + Animator.Tolerance) pose.Pictures[joint] = key.Picture;
            }
        }
    }

    private static float Number(string column, string cell) =>
        PoseSheet.Number(cell) ?? throw new FormatException($"The column {column} holds numbers, not \"{cell}\".");

    private static IEnumerable<int> Slots(Rig rig, string column)
    {
        // The slot just past the joints: with 3 of them, 3 * 6 + 0 = 18, the last of 19 values.
        if (column == "air") return [Pose.Slot(rig.Joints.Length, 0)];
        var names = column.Split('.');
        Channel[] channels = names.ElementAtOrDefault(1) switch
        {
            null => [Channel.Turn],
            "x" => [Channel.X],
            "y" => [Channel.Y],
            "sx" => [Channel.ScaleX],
            "sy" => [Channel.ScaleY],
            "size" => [Channel.ScaleX, Channel.ScaleY],
            "alpha" => [Channel.Alpha],
            _ => throw new FormatException($"The column {column} names no channel."),
        };
        return channels.Select(channel => Pose.Slot(rig.IndexOf(names[0]), channel));
    }
}
