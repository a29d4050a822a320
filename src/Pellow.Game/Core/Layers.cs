namespace Pellow.Game.Core;

/// <summary>The collision layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>The level's shapes, which count as ground.</summary>
    public const int Default = 0;

    /// <summary>A shape without collisions that a fix switch holds: solid, so that it has a mass, yet touching nothing.</summary>
    public const int Untouchable = 1;

    /// <summary>The bike.</summary>
    public const int Vehicle = 8;

    /// <summary>The rider's body.</summary>
    public const int Rider = 9;

    /// <summary>Shapes that only rider and bike touch.</summary>
    public const int PlayerOnly = 10;

    /// <summary>Shapes that only other shapes touch.</summary>
    public const int ObjectsOnly = 11;

    /// <summary>The rider's sensor that looks for the bike.</summary>
    public const int BikeSensor = 12;

    /// <summary>The wheels' sensors that look for ground.</summary>
    public const int GroundSensor = 13;

    /// <summary>Every pair of layers that collides; no other does.</summary>
    public static readonly (int A, int B)[] CollidingPairs =
    [
        (Default, Default), (Default, Vehicle), (Default, Rider), (Default, ObjectsOnly),
        (PlayerOnly, Vehicle), (PlayerOnly, Rider),
        (ObjectsOnly, ObjectsOnly),
        (BikeSensor, Vehicle), (GroundSensor, Default), (GroundSensor, PlayerOnly),
    ];
}
