namespace ItemVisuals.Interfaces;

/// <summary>Turns zorode ids, skin ids, rarities and zorode rewards into what screens draw; misses are logged and give null.</summary>
public interface IZorodeVisualProvider
{
    Task<ItemCommonVisualData?> GetRandomZorodeVisualData(ERarity rarity);

    Task<ItemCommonVisualData?> GetRandomZorodeVisualData(RewardContainer rarity);

    Task<ZorodeVisual?> GetConcreteZorodeVisualData(RewardContainer rewardData);

    Task<ZorodeVisual?> GetConcreteZorodeVisualData(int id);

    Task<ZorodeVisual?> GetConcreteZorodeVisualData(string id);

    Task<ZorodeVisual?> GetHeroZorodeVisualData();

    Task<ZorodeSO?> GetZorodeVisualData(int id);

    Task<ZorodeSO?> GetZorodeVisualData(string skinId);

    Task<ZorodeSO?> GetHeroSO(int skinNumber);

    Task<Sprite?> GetCharacterSprite(string name);
}
