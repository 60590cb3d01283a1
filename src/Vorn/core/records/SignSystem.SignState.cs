using System.Globalization;

namespace Vorn;

public sealed partial class SignSystem
{
    /// <summary>One cycle of slots, kept in two stored settings. It starts again after its last slot and after a missed day.</summary>
    public sealed class SignState
    {
        private const int NONE = -1;

        private readonly string m_LastSignDayIndexKey;
        private readonly string m_LastSignDayKey;

        public SignState(string name, int maxSignIndex)
        {
            this.maxSignIndex = maxSignIndex;
            m_LastSignDayIndexKey = $"signindex_key_{name}_1298";
            m_LastSignDayKey = $"sign_key_{name}_1298";
            Load();
        }

        public int maxSignIndex { get; }

        /// <summary>-1 when nothing has been signed in this cycle.</summary>
        public int lastSignIndex { get; private set; }

        /// <summary>The slot that can be signed today; -1 for none.</summary>
        public int signAbleIndex { get; private set; }

        public bool isSignAble => signAbleIndex >= 0;

        public void Load()
        {
            lastSignIndex = StoredSettings.GetInt(m_LastSignDayIndexKey, NONE);
            switch (DaysSinceLastSign())
            {
                case <= 0: signAbleIndex = NONE; break;
                case 1 when lastSignIndex < maxSignIndex: signAbleIndex = lastSignIndex + 1; break;
                default: Reset(); break;
            }
        }

        public void Check() => Load();

        /// <summary>Stores today's slot as signed.</summary>
        public void Save()
        {
            StoredSettings.SetInt(m_LastSignDayIndexKey, signAbleIndex);
            StoreToday();
        }

        public bool Sign()
        {
            if (!isSignAble)
            {
                return false;
            }

            Save();
            (lastSignIndex, signAbleIndex) = (signAbleIndex, NONE);
            return true;
        }

        /// <summary>Starts a new cycle. It is stored without a date, so that its first slot is still open after a restart.</summary>
        public void Reset()
        {
            (lastSignIndex, signAbleIndex) = (NONE, 0);
            StoredSettings.SetInt(m_LastSignDayIndexKey, NONE);
            StoredSettings.SetString(m_LastSignDayKey, "");
        }

        /// <summary>Counts today as signed without using a slot.</summary>
        public void Reset2NextSignDay()
        {
            StoreToday();
            Load();
        }

        private int? DaysSinceLastSign() =>
            DateTime.TryParse(StoredSettings.GetString(m_LastSignDayKey), CultureInfo.InvariantCulture, out var day)
                ? (Time.LocalNow.Date - day.Date).Days
                : null;

        private void StoreToday() =>
            StoredSettings.SetString(m_LastSignDayKey, Time.LocalNow.ToString("d", CultureInfo.InvariantCulture));
    }
}
