namespace Orrwn.Platform;

/// <summary>What the game is called, as stores and services know it.</summary>
/// <param name="Identifier">In reverse-domain form.</param>
/// <param name="Version">Whole numbers joined by dots.</param>
public sealed record Product(string Identifier, string Name, string Version);

/// <summary>The machine that the game runs on.</summary>
/// <param name="Id">The same at every start, and different from machine to machine.</param>
/// <param name="Density">The screen's dots per inch.</param>
public sealed record Machine(string Id, string Model, string Name, string OperatingSystem, float Density);
