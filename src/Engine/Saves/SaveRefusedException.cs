namespace PocketArcade.Engine;

/// <summary>The save file's path names something that the store will not read or replace, such as a device.</summary>
public sealed class SaveRefusedException(string path, string problem)
    : Exception($"The save file {path} {problem}. Pass another file with --save.");
