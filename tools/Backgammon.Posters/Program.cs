// Paints the store's pictures that the server hands out: dotnet run --project tools/Backgammon.Posters -- assets/served
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Engine.Graphics;
using Backgammon.Posters;
using Backgammon.Protocol.Store;
using SkiaSharp;

// Matters for the JPEG files only, as PNG is lossless.
const int Quality = 88;
// Only a single argument is taken as the folder; with none or several, the default applies,
// relative to the working directory.
var folder = args is [var given] ? given : "assets/served";

SavePoster(
    new Poster("weekly", Tone.Lapis, Emblems.Win, 1.15f),
    ("قهرمان این هفته\nشما باشید!", "هر برد در لیگ امتیاز دارد.\nتا آخر هفته خودتان را\nبه صدر جدول برسانید."),
    ("Be this week's\nchampion!", "Every league win scores.\nReach the top of the table\nbefore the week is out."));
SavePoster(
    new Poster("free-coins", Tone.Secondary, Treasure.Heaps[^1], 1.35f),
    ("سکه کم\nآورده‌اید؟", "جایزهٔ روزانه را بگیرید،\nدر فروشگاه ویدیو ببینید\nیا دوستانتان را دعوت کنید."),
    ("Short of\ncoins?", "Collect your daily reward,\nwatch a video in the shop\nor invite your friends."));
// Drawn in 96 units at scale 2, so the file is 192x192 pixels. It is cut out because the corners
// around the star stay transparent, which JPEG cannot store.
Save("weekly-icon", new SKSize(96, 96), 2, canvas =>
{
    canvas.Star(48, 48, 46, Brush.Linear(Tone.Lapis.Top, Tone.Lapis.Lip), Palette.Trim.Stroke(3));
    // Dividing by the trophy's own height makes it 56 units high, whatever size it was drawn at.
    canvas.Place(Treasure.Trophy, 48, 48, 56 / Treasure.Trophy.Size.Height);
}, isCutOut: true);
// The code is the skin's position in the list, so reordering the skins changes which key each
// picture is saved under.
foreach (var (code, skin) in BoardSkins.All.Index())
{
    var board = skin.Board(BoardShape.Landscape);
    Save(StoreFiles.PackKey(code), board.Size, 0.5f, canvas => board.Paint(canvas, board.Size));
}

// Writes two files for a poster, its key followed by "-fa" and "-en", each 1440x810 pixels.
void SavePoster(Poster poster, (string Heading, string Lines) persian, (string Heading, string Lines) english)
{
    Save($"{poster.Key}-fa", Poster.Size, 2, canvas => poster.Paint(canvas, persian.Heading, persian.Lines, rightToLeft: true));
    Save($"{poster.Key}-en", Poster.Size, 2, canvas => poster.Paint(canvas, english.Heading, english.Lines, rightToLeft: false));
}

// Scales the canvas before painting, so that the paint action works in the units of size while the
// file gets size times scale pixels, fractions dropped.
void Save(string key, SKSize size, float scale, Action<SKCanvas> paint, bool isCutOut = false)
{
    using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * scale), (int)(size.Height * scale)));
    surface.Canvas.Scale(scale);
    paint(surface.Canvas);
    using var image = surface.Snapshot();
    using var encoded = image.Encode(isCutOut ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, Quality);
    var path = Path.Combine(folder, StoreFiles.PathOf(key, isCutOut ? "png" : "jpg"));
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, encoded.ToArray());
}
