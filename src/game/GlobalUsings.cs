// The game's namespaces are part of the save format and cut across its folders, so every file sees all of them.
// A namespace joins this list when its first type is written.
global using Game.AI;
global using Game.AI.Actions;
global using Game.Presentation;
global using Game.Screens;
global using Game.Services;
global using Game.Services.Settings;
global using Game.Services.Tutorial;
global using Game.Session;
global using Game.Session.Board;
global using Game.Session.Entities;
global using Game.Session.Quests;
global using Game.Session.Sim;
global using Game.Systems.Grants;
global using Game.Systems.Requirements;
global using Game.Systems.Values;
global using Game.Tools;
global using Game.UI;
global using Game.Util;
global using Quarnel.AI;
global using Quarnel.Collections;
global using Quarnel.KESL;
global using Quarnel.Math;
global using Quarnel.Planner;
global using Quarnel.Serializer;
global using Quarnel.Services;
global using Quarnel.Util;
global using Quarnel.Utils;
global using Talvoren.Engine;
global using Talvoren.Engine.UI;

// A bare Action is the delegate; the step of a script is Quarnel.AI.Action.
global using Action = System.Action;

// A bare Range is a span of a floor's walkways or utility runs, not an index range.
global using Range = Game.Session.Board.Range;

// The two containers of a data tree.
global using DataList = System.Collections.Generic.List<object?>;
global using DataTable = System.Collections.Generic.OrderedDictionary<string, object?>;
