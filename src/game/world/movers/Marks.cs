namespace Orrwn.Game;

// These do nothing themselves: they mark objects for whoever lays out a scene.

public sealed class KeepSortingOrder : Behaviour;

public sealed class KeepSortingOrderAll : Behaviour;

public sealed class KeepZ : Behaviour;

public sealed class StickObjects : Behaviour;
