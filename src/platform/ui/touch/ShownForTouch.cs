namespace Orrwn.Platform;

/// <summary>Lets the group on its node be seen only while touch is the device in use. What it holds keeps running.</summary>
public sealed class ShownForTouch : Behaviour
{
    protected override void OnEnable() => OnFrame();

    protected internal override void OnFrame() =>
        Node.Require<Group>().Alpha = Input.Devices.LastActive == Input.Devices.Touch ? 1 : 0;
}
