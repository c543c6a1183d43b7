namespace LanternLane.Events;

partial class MooncakeManager
{
    /// <summary>A mooncake: its name and the part of each type, -1 for none.</summary>
    public sealed class MooncakeData
    {
        const int NameLimit = 6;

        readonly Dictionary<ModuleType, int> modules = new() { [ModuleType.面皮] = -1, [ModuleType.馅料] = -1, [ModuleType.盘子] = -1 };
        readonly int[] mArr = new int[3];

        public string Name { get; private set; } = LocalizationManager.GetString(DefaultNameText);

        /// <summary>The most characters that a name may have.</summary>
        public static int MaxName => NameLimit;

        public int GetModule(ModuleType type) => modules[type];

        public void SetModule(ModuleType type, int id) => modules[type] = id;

        public void SetName(string name) => Name = name;

        /// <summary>Every part chosen, and a name.</summary>
        public bool IsVerify() => modules.Values.All(id => id >= 1) && Name.Length > 0;

        public void SetMooncakeData(MooncakeData other)
        {
            Name = other.Name;
            foreach (var type in Enum.GetValues<ModuleType>()) modules[type] = other.modules[type];
        }

        /// <summary>Takes the saved mooncake, if there is a whole one.</summary>
        public void RestoreData()
        {
            var save = GameData.Instance;
            if (save.GetMooncakeName() is not { Length: > 0 } name || save.GetMooncakeModules() is not [int crust, int filling, int plate]) return;
            Name = name;
            (modules[ModuleType.面皮], modules[ModuleType.馅料], modules[ModuleType.盘子]) = (crust, filling, plate);
        }

        public void SaveData()
        {
            GameData.Instance.SetMooncakeName(Name);
            (mArr[0], mArr[1], mArr[2]) = (modules[ModuleType.面皮], modules[ModuleType.馅料], modules[ModuleType.盘子]);
            GameData.Instance.SetMooncakeModules([.. mArr]);
        }

        /// <summary>By its way of unlocking: always, after so many mooncake guests, or after its gift code.</summary>
        public static bool IsUnlockModule(int id)
        {
            if (GameDataHelp.Instance.GetMooncakeConfigById(id) is not { } config) return false;
            return config.locktype switch
            {
                <= 0 => true,
                1 => int.TryParse(config.param, out int served) && GameData.Instance.GetMooncakeServeCount() >= served,
                2 => GameData.Instance.GetCDKIsUsed(config.param),
                _ => false,
            };
        }
    }
}
