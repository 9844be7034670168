/*
 * Builds the skins command, which draws a grid of skin images and saves it as a PNG. Photograph
 * opens a real window and hands it to a headless game as its studio, then Compose has the game
 * load each image, reads the pixels back through the window and draws them on a Skia bitmap. The
 * exit code is 0 once the sheet is saved, and 1 if start-up fails.
 */
using System.CommandLine;
using Dremmick.Content;
using Dremmick.Desktop;
using Quorrel.Games.Zintar.Runtime.Shop;
using SkiaSharp;

namespace Dremmick.Playtest;

/// <summary>Puts every skin's small image on one sheet, as the shop would show it, to judge them side by side.</summary>
public static class SkinsCommand
{
    private const int Columns = 7;
    private const int Cell = 220;
    private const int Caption = 34;
    /// <summary>
    /// The limit given to RunUntil for each single image, not for the whole sheet.
    /// </summary>
    private const float LongestLoad = 10;

    private static readonly SKColor Ground = SKColor.Parse("#2B2155");
    private static readonly SKColor Tile = SKColor.Parse("#3D3170");
    private static readonly SKColor Ink = SKColor.Parse("#FFF7E8");
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static Command Create()
    {
        var file = new Option<string>("--out") { Description = "The PNG file for the sheet", Required = true };
        var command = new Command("skins", "Save a contact sheet of all the skins, rendered from their models.")
        {
            file,
        };
        command.SetAction(arguments => Photograph(arguments.GetRequiredValue(file)));
        return command;
    }

    private static int Photograph(string file)
    {
        try
        {
            using var window = new GameWindow(new WindowOptions { Size = (540, 960), Uncapped = true });
            // Declared after the window it uses, so it is disposed of before the window is.
            using var game = HeadlessGame.Launch(new GameOptions { Studio = window });
            using var sheet = Compose(game, window);
            using var stream = File.Create(file);
            sheet.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
            Console.WriteLine($"Saved {Skins.All.Count} skins in {file}.");
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static SKBitmap Compose(HeadlessGame game, GameWindow window)
    {
        var textures = game.Resolve<SkinsTexturesController>();
        // Rounds up, so that a last row that is only partly filled still gets its height: 15 skins
        // give (15 + 6) / 7 = 3 rows.
        var rows = (Skins.All.Count + Columns - 1) / Columns;
        var sheet = new SKBitmap(Columns * Cell, rows * (Cell + Caption));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.Bold.Typeface, size: 22);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var tile = new SKPaint { Color = Tile, IsAntialias = true };
        canvas.Clear(Ground);

        foreach (var skin in Skins.All)
        {
            // The place comes from the id, not from the order in the list. Id 9 lands in column 2,
            // row 1, with its corner at (440, 254). Ids must therefore run from 0 to one less than
            // the count, or a tile falls outside the sheet.
            var (column, row) = (skin.Id % Columns, skin.Id / Columns);
            var cell = SKRect.Create(column * Cell, row * (Cell + Caption), Cell, Cell + Caption);
            canvas.DrawRoundRect(SKRect.Inflate(cell, -6, -6), 18, 18, tile);

            var load = textures.GetSmallAsync(skin.Id);
            // Steps the game until the load is done, because its result is read on the next line.
            game.RunUntil(() => load.IsCompleted, LongestLoad);
            using (var pixels = window.Read(load.Result))
            using (var picture = SKImage.FromBitmap(pixels))
                canvas.DrawImage(
                    picture,
                    SKRect.Inflate(SKRect.Create(cell.Left, cell.Top, Cell, Cell), -14, -14),
                    Smooth
                );
            // Released by the same id once its pixels are drawn, so the sheet does not keep every
            // image loaded.
            textures.ReleaseSmall(skin.Id);

            var caption = $"{skin.Id} {skin.Name}";
            canvas.DrawText(caption, cell.MidX, cell.Bottom - 14, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }
}
