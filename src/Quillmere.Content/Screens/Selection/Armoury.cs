/*
 * Builds a side panel that describes three weapons and ends in the choice of day or night and the
 * Play button. It has no rules of its own: the panel starts hidden for the caller to show, and
 * Play just switches on the object passed as toCity.
 */
namespace Quillmere.Content;

/// <summary>The panel that the remote settings can put in the wardrobe's place: a look at the hero's weapons.</summary>
internal static class Armoury
{
    public static SceneObject Build(SceneObject screen, SceneObject toCity)
    {
        var panel = screen.Sheet("Armoury").Hidden();
        panel.MainMenuButton();
        var body = panel.SidePanel("Your weapons");
        Describe(Icons.Bat, "Baseball bat", "Hits hard, and never runs out.");
        Describe(Icons.Pistol, "Pistol", "Steady and sure from afar.");
        Describe(Icons.Uzi, "Uzi", "Fast, and hungry for bullets.");
        body.Departure(() => toCity.SetActive(true));
        return panel;

        void Describe(Texture icon, string name, string line)
        {
            var row = body.Row(16, Anchor.Left).Sized(448, 72).Padded(16, 0).Backed(Theme.Card, 16);
            row.Icon(icon, 56);
            var words = row.Column(0, Anchor.Left);
            words.Text(name).Bolded();
            words.Note(line);
        }
    }
}
