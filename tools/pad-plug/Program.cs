namespace Orrwn.PadPlug;

/// <summary>
/// Plays the game exactly as its executable does, while lines on standard input plug a pretend pad in, move it and pull
/// it out again, so that hot-plugging can be tried in the real window on a machine with no pad:
/// <c>plug</c>, <c>axis N VALUE</c>, <c>button N 0|1</c>, <c>unplug</c>. The axes and buttons are numbered as the
/// system numbers a pad's.
/// </summary>
internal static unsafe class Program
{
    // The ids of a common wired pad, so that the game takes the pretend one for a pad of that family.
    private const ushort Vendor = 0x045e, Product = 0x028e;

    private static SDL_JoystickID plugged;

    private static int Main()
    {
        new Thread(Listen) { IsBackground = true, Name = "Pad plug" }.Start();
        return Desktop.Program.Main();
    }

    private static void Listen()
    {
        while (Console.ReadLine() is { } line)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var pad = SDL_GetJoystickFromID(plugged);
            bool done = words switch
            {
                ["plug"] => Plug(),
                ["axis", var axis, var value] => SDL_SetJoystickVirtualAxis(pad, int.Parse(axis), short.Parse(value)),
                ["button", var button, var down] => SDL_SetJoystickVirtualButton(pad, int.Parse(button), down == "1"),
                ["unplug"] => SDL_DetachVirtualJoystick(plugged),
                _ => false,
            };
            Console.Error.WriteLine(done ? $"done: {line}" : $"not done: {line} ({SDL_GetError()})");
        }
    }

    private static bool Plug()
    {
        var model = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = Vendor,
            product_id = Product,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        plugged = SDL_AttachVirtualJoystick(&model);
        return plugged != 0;
    }
}
