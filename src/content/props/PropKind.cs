/*
 * Selects the model shape, separate parts and surface finish in PropBuilder, and the showroom
 * spacing in PropKit.
 */
namespace Sarvo.Content;

/// <summary>What a prop row builds.</summary>
public enum PropKind
{
    StreetLamp,
    TrafficLight,
    Tree,
    Bench,
    Bin,
    Hydrant,
    BusStop,
    SignPost,
    Planter,
    Barrier,
    Cone,
    Container,
    Crate,
    Barrel,
    HealthPickup,
    AmmoPickup,
    MoneyPickup,
}
