/*
 * Checks that settings read from JSON come out the same whether or not they were preloaded on
 * another thread. Write puts a file into a temporary folder and makes that folder the content
 * overlay, so it has to come before Preload and Read, which know the file only by its name.
 */
namespace LanternLane.Engine.Tests;

public class SettingsTests : StageTest
{
    sealed record Board(string Name, Vector2 Size, int[] Cells);

    readonly string content = Directory.CreateTempSubdirectory("content").FullName;

    string Write(string name, string json)
    {
        Directory.CreateDirectory(Path.Combine(content, "settings"));
        File.WriteAllText(Path.Combine(content, "settings", name + ".json"), json);
        ContentFiles.Overlay = content;
        return name;
    }

    [Fact]
    public void AFilePreloadedOnAnotherThreadIsReadAsThoughReadAtOnceAndOnlyOnce()
    {
        // The text also tries a list of two numbers as a vector and a comment after the end.
        string name = Write("board", """{ "name": "Harbour", "size": [1000, 1150], "cells": [1, 2, 3] } // the first board""");
        Settings.Preload<Board>(name);
        Settings.Preload<Board>(name);
        var board = Settings.Read<Board>(name);
        Assert.Equal(("Harbour", new Vector2(1000, 1150)), (board.Name, board.Size));
        Assert.Equal([1, 2, 3], board.Cells);
        Assert.Same(board, Settings.Read<Board>(name));
    }

    [Fact]
    public void AnErrorFoundInTheBackgroundComesOutOfTheFirstRead()
    {
        // Board has no colour. Preload must not throw for it; the error waits for Read and names
        // the file.
        string name = Write("broken", """{ "name": "Harbour", "colour": "#FF0000" }""");
        Settings.Preload<Board>(name);
        var error = Assert.Throws<InvalidDataException>(() => Settings.Read<Board>(name));
        Assert.Contains("settings/broken.json", error.Message);
    }
}
