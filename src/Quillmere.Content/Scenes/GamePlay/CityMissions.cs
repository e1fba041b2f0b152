namespace Quillmere.Content;

/// <summary>The markers in the warehouse yard that lead to the race tracks and the car park.</summary>
public static class CityMissions
{
    public const Key StartKey = Key.Enter;

    private const float Reach = 2.5f;
    private const float ZoneHeight = 2;

    public static readonly IReadOnlyList<(string Scene, string Offer, Texture Icon, Spot Spot)> Markers =
    [
        (SceneNames.RacingTrack, "Race on the track", Icons.Flag, Places.Yard.FreeSpots[2]),
        (SceneNames.Desert, "Race in the desert", Icons.Flag, Places.Yard.FreeSpots[3]),
        (SceneNames.ParkingZone, "Parking challenge", Icons.Car, Places.Yard.FreeSpots[4]),
    ];

    private static readonly Colour Light = Palette.Purple.Lighter(0.2f);
    private static readonly Mesh Ring = Beacons.Ring(Reach, Light);
    private static readonly Mesh Column = Beacons.Column(Reach, Light);

    /// <summary>
    /// A marker's column is put out while the camera stands this close to its middle: seen from inside, it would wash
    /// the whole picture purple.
    /// </summary>
    private const float LensRoom = Reach + 0.4f;

    private static readonly Texture MissionPin = Blips.Badge(Icons.Trophy, Palette.Purple);

    /// <summary>Sets the markers out, and gives them by the name of the scene to which each leads.</summary>
    public static IReadOnlyDictionary<string, SceneObject> Add(CityHud hud)
    {
        var markers = new Dictionary<string, SceneObject>();
        var loading = Widgets.Canvas("Mission loading", Order.Loading).LoadingScreen("Off to the mission");
        foreach (var (scene, offer, icon, spot) in Markers)
        {
            var marker = new SceneObject($"{scene} marker") { Position = spot.Position };
            marker.Show(Ring, Materials.Veil).CastsShadow = false;
            var column = marker.AddChild("Column");
            column.Show(Column, Materials.Veil).CastsShadow = false;
            marker.Add(
                new Live(() =>
                    column.SetActive(
                        Camera.Main is not { } lens || (marker.Position - lens.Position).Flat.Length() > LensRoom
                    )
                )
            );
            marker.Add(new RadarItem { TargetType = Blips.Mission });
            hud.Radar.Map.Pin("Missions", MissionPin, () => marker.IsActive ? marker.Position : null);
            // The zone is the beacon's column, so that the offer comes wherever the light falls on him.
            marker.Add(
                new CapsuleCollider
                {
                    IsTrigger = true,
                    Radius = Reach,
                    Height = 2 * Reach + ZoneHeight,
                    Centre = Vector3.Up * (Reach + ZoneHeight / 2),
                }
            );
            var trigger = marker.Add(
                new MissionTrigger
                {
                    sceneToLoad = scene,
                    loadingPanel = loading.Panel,
                    FillBar = loading.Bar,
                    percentageText = loading.Percentage,
                }
            );
            trigger.missionPanel = hud.Offers.Offer(offer, icon, trigger.StartMission, StartKey).Owner.Hidden();
            markers[scene] = marker;
        }

        return markers;
    }
}
