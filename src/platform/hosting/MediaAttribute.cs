namespace Orrwn.Platform;

/// <summary>Marks a class that holds shipped media, or a cache of them, and no game state. It may outlive a run.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MediaAttribute : Attribute;
