using System.Text;

namespace Orrwn.Game;

/// <summary>
/// Spells the term of the label on its node in pixel capitals, centred on the element. Text in a script for which there are no
/// such letters is left to the label.
/// </summary>
public sealed class PixelLettering : Behaviour
{
    public required IReadOnlyDictionary<char, Sprite> Letters;

    /// <summary>Canvas units to a world unit of the letters' sheet.</summary>
    public float Scale = 16;

    /// <summary>The distance from letter to letter, in world units of the sheet.</summary>
    public float Pitch = 0.5f;

    private Node? row;

    protected override void OnCreate()
    {
        Node.Require<Label>().OnTranslated.Add(Spell);
        Spell();
    }

    private void Spell()
    {
        var label = Node.Require<Label>();

        // Accents are pictures of their own, laid over the letter before them.
        var text = label.Text.ToUpperInvariant().Replace("ß", "SS").Normalize(NormalizationForm.FormD);
        var canSpell = text.All(letter => char.IsWhiteSpace(letter) || Letters.ContainsKey(letter));
        label.VisibleCharacters = canSpell ? 0 : int.MaxValue;
        row?.DestroyNow();
        row = canSpell ? Node.Child("Letters") : null;
        if (row is null) return;

        var place = -(text.Count(TakesRoom) + 1) / 2f;
        foreach (var letter in text)
        {
            if (TakesRoom(letter)) place++;
            if (!Letters.TryGetValue(letter, out var picture)) continue;
            row.Child($"{letter}", place * Pitch * Scale)
                .With(new Box { Size = picture.Bounds.Size * Scale }, new Image { Sprite = picture, Color = label.Color });
        }

        static bool TakesRoom(char letter) =>
            char.GetUnicodeCategory(letter) != System.Globalization.UnicodeCategory.NonSpacingMark;
    }
}
