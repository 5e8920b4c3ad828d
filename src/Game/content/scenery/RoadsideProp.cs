namespace PetCart.Game.Content;

/// <summary>The things that float or stand in the sea beside the road.</summary>
public enum RoadsideProp
{
    Buoy,
    PalmIslet,
    Crate,
    Rocks,
}
