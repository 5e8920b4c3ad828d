/// <summary>How the money counter shows a change.</summary>
public enum HUDEventType
{
    UpdateMoneyInstantly = 0,
    UpdateMoneySlowly = 1,
    ClaimUpdateMoneyUI = 2,
    ClaimUpdateMoney3D = 3,
}
