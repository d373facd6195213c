// Full-screen pieces: theatre curtains, world map, zone badges, title plate
// and the main menu background.
'use strict';

/**
 * Draws the full-screen and map art as SVG strings: two curtain halves, the world map, four zone
 * badges, the title logo and the menu background. screens() collects the finished sprites. The
 * badges and the map take their landscapes from scenery.js and clip them, because those scenes
 * paint past the box they are given. Clip and gradient ids are fixed names, so each must stay
 * unique within its own sprite.
 */
const { svg, body, box, path, rrD, OUT } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');
const { sky, cloud, meadow, beach, city, badgeScene } = require('./scenery');

const sprite = (name, w, h, markup, defs = '') => ({ name, w, h, svg: svg(w, h, markup, defs) });

// A fold gradient per band, laid out in user space, so every band shades alike.
function foldDefs() {
  let d = '';
  for (let x = 0; x < 640; x += 80) {
    d += `<linearGradient id="f${x}" x1="${x}" y1="0" x2="${x + 80}" y2="0" gradientUnits="userSpaceOnUse">` +
      '<stop offset="0" stop-color="#9E1C23"/><stop offset="0.45" stop-color="#E0393F"/><stop offset="0.6" stop-color="#D42F36"/>' +
      '<stop offset="1" stop-color="#9E1C23"/></linearGradient>';
  }
  return d;
}

// Left half; the right half is its mirror image, so the inner edges meet in a seam.
function curtain(name, mirror) {
  let folds = '';
  // Steps through the same x values as foldDefs(), since each rect finds its gradient by id: the
  // band at 160 needs f160. A new band width has to go into both loops.
  for (let x = 0; x < 640; x += 80) folds += `<rect x="${x}" y="0" width="80" height="720" fill="url(#f${x})"/>`;
  // Three sides lie 4 px outside the sprite, so their outline falls off canvas. Only the inner
  // side at 638 shows, its 4 px stroke covering 636 to 640.
  const edge = 'M-4 -4H638V724H-4Z';
  let s = `<clipPath id="cut"><path d="${edge}"/></clipPath><g clip-path="url(#cut)">${folds}` +
    '<rect x="0" y="0" width="640" height="40" fill="#000" opacity="0.18"/>' +
    '<rect x="620" y="0" width="20" height="720" fill="#000" opacity="0.12"/></g>';
  s += `<path d="${edge}" fill="none" stroke="${OUT}" stroke-width="4"/>`;
  s += box(-10, 666, 660, 30, 12, '#F2B632', { hl: 0.35 });
  // Tassels start at 20 and step by 40, so the last one, at 620, and the first of the mirrored
  // half are also 40 px apart across the seam.
  for (let x = 20; x < 640; x += 40) s += path(`M${x - 7} 694L${x} 716L${x + 7} 694Z`, '#E39A1C', { sw: 2.5 });
  return sprite(name, 640, 720, mirror ? `<g transform="translate(640 0) scale(-1 1)">${s}</g>` : s, foldDefs());
}

function curtains() {
  return [curtain('curtain-left', false), curtain('curtain-right', true)];
}

/**
 * The window's outline is drawn after the clipped scene to cover the cut edge. A locked zone then
 * gets a dark veil and a padlock, centred on the 260x180 badge: 94 + 72 / 2 = 130 and 54 + 72 / 2
 * = 90.
 */
function zone(name, scene, locked) {
  const frame = rrD(4, 4, 252, 172, 28);
  const inner = rrD(14, 14, 232, 152, 20);
  let s = body(frame, locked ? '#B8BEC6' : '#FFFFFF', [4, 4, 252, 172], { hl: 0, sh: 0.08 });
  s += `<clipPath id="z"><path d="${inner}"/></clipPath><g clip-path="url(#z)">${scene}</g>`;
  s += `<path d="${inner}" fill="none" stroke="${OUT}" stroke-width="3"/>`;
  if (!locked) return sprite(name, 260, 180, s);
  s += `<path d="${inner}" fill="#4A4F57" opacity="0.55"/>` + emoji('1f512', 94, 54, 72);
  return { ...sprite(name, 260, 180, s), source: 'procedural + 1f512' };
}

function zones() {
  // Turns each six-digit fill and gradient stop into one grey but leaves stroke colours alone, so
  // hills and trees are told apart by their outlines. Three-digit colours such as the cloud's #fff
  // do not match and stay white.
  const grey = badgeScene('meadow', 260, 180).replace(/(fill|stop-color)="#[0-9A-Fa-f]{6}"/g, (m, a) => `${a}="#9AA0A8"`);
  return [
    zone('zone-1', badgeScene('meadow', 260, 180), false),
    zone('zone-2', badgeScene('beach', 260, 180), false),
    zone('zone-3', badgeScene('city', 260, 180), false),
    zone('zone-locked', grey, true),
  ];
}

// Meadow, beach and city side by side under one sky, joined by a road.
function mapBg() {
  const horizon = 250;
  let s = sky(1280, 720, horizon) + cloud(180, 90, 1.2) + cloud(700, 60, 0.9) + cloud(1120, 120, 1);
  // in the open sky between the first two zone badges, not sitting on the second
  s += `<circle cx="432" cy="140" r="44" fill="#FFD23F" stroke="${OUT}" stroke-width="4"/>`;
  const meadowEdge = 'M440 250Q420 480 450 720';
  const cityEdge = 'M880 250Q860 480 890 720';
  // The beach clip retraces this right side backwards, from 450 730 to 440 0, and the city clip
  // does the same with the beach's, so neighbours meet without gap or overlap. A boundary has to
  // move in both clips and in its edge line.
  s += '<clipPath id="meadow"><path d="M-10 0H440Q420 480 450 730H-10Z"/></clipPath>';
  s += '<g clip-path="url(#meadow)">' + meadow(460, 720, horizon, {
    trees: [[80, 410, 1.9], [340, 370, 1.6], [210, 470, 1.3], [110, 715, 1.8], [380, 700, 1.5]],
    flowers: [[3, 16, 200, 640, 220, 70, 1.3], [4, 10, 20, 430, 380, 60, 1.3]],
  }) + '</g>';
  s += '<clipPath id="beach"><path d="M440 0H880Q860 480 890 730H450Q420 480 440 0Z"/></clipPath>';
  s += '<g clip-path="url(#beach)"><g transform="translate(420 0)">' + beach(480, 720, horizon, {
    k: 1.3, umbrellas: [[200, 480, 1.1]], palms: [[360, 530, 1.2], [250, 735, 1.3]],
  }) + '</g></g>';
  s += '<clipPath id="city"><path d="M880 0H1290V730H890Q860 480 880 0Z"/></clipPath>';
  s += '<g clip-path="url(#city)"><g transform="translate(860 0)">' + city(430, 720, horizon - 40, { k: 1.3 }) + '</g></g>';
  s += `<path d="${meadowEdge}M${cityEdge.slice(1)}" fill="none" stroke="${OUT}" stroke-width="4" opacity="0.45"/>`;
  const road = 'M-30 610C180 610 240 470 440 500S720 660 880 600S1120 600 1310 590';
  // One path stroked three times: 60 px of outline under 52 px of grey leaves a 4 px edge on both
  // sides, then come the dashes. Running from -30 to 1310 keeps the round ends off the map.
  s += `<path d="${road}" fill="none" stroke="${OUT}" stroke-width="60" stroke-linecap="round"/>` +
    `<path d="${road}" fill="none" stroke="#8A8F98" stroke-width="52" stroke-linecap="round"/>` +
    `<path d="${road}" fill="none" stroke="#fff" stroke-width="5" stroke-dasharray="22 20" stroke-linecap="round"/>`;
  return sprite('map-bg', 1280, 720, s);
}

function titleLogo() {
  const topBun = 'M40 104C40 40 170 10 350 10C530 10 660 40 660 104Z';
  let seeds = '';
  for (const [x, y, r] of [[200, 44, -20], [280, 28, -6], [360, 24, 4], [440, 30, 14], [520, 46, 24], [130, 70, -30], [580, 72, 30]]) {
    seeds += `<ellipse cx="${x}" cy="${y}" rx="11" ry="6" transform="rotate(${r} ${x} ${y})" fill="#FFF6DA" stroke="${OUT}" stroke-width="2.5"/>`;
  }
  let wave = 'M22 104';
  // The width of 656 px divides into exactly 16 scallops of 41, so the wave ends at 678, right
  // where the lettuce's closing side starts.
  for (let x = 22; x < 678; x += 41) wave += `Q${x + 20.5} 134 ${x + 41} 104`;
  const lettuce = body(`${wave}V100H22Z`, '#78C142', [22, 96, 656, 32], { hl: 0.2, sh: 0 });
  return sprite('title-logo', 700, 200,
    box(36, 150, 628, 44, 22, '#EFA13C', { hl: 0.2 }) +
    box(14, 102, 672, 64, 32, '#7A3E1E', { hl: 0.22, sh: 0.15 }) +
    lettuce +
    body(topBun, '#F2A53F', [40, 10, 620, 94], { hlFrac: 0.3 }) + seeds);
}

function menuBg() {
  const defs = '<radialGradient id="glow" cx="640" cy="330" r="700" gradientUnits="userSpaceOnUse">' +
    '<stop offset="0" stop-color="#FFF3C4"/><stop offset="0.5" stop-color="#FFD56A"/><stop offset="1" stop-color="#FFB743"/></radialGradient>';
  let s = '<rect width="1280" height="720" fill="url(#glow)"/>';
  let rays = '';
  for (let i = 0; i < 24; i += 2) {
    const a0 = (i / 24) * Math.PI * 2;
    const a1 = ((i + 1) / 24) * Math.PI * 2;
    // The farthest corner is about 750 px from the centre at 640 330, so a radius of 1600 keeps
    // the ray ends off canvas. Stepping i by 2 gives 12 wedges of 15 degrees with gaps as wide.
    const p = a => `${(640 + Math.cos(a) * 1600).toFixed(1)} ${(330 + Math.sin(a) * 1600).toFixed(1)}`;
    rays += `M640 330L${p(a0)}L${p(a1)}Z`;
  }
  s += `<path d="${rays}" fill="#fff" opacity="0.16"/>`;
  // Gingham tablecloth along the bottom edge.
  let cloth = '<rect y="610" width="1280" height="110" fill="#fff"/>';
  for (let x = 0; x < 1280; x += 40) cloth += `<rect x="${x}" y="610" width="20" height="110" fill="#E2574C" opacity="0.55"/>`;
  for (let y = 610; y < 720; y += 40) cloth += `<rect x="0" y="${y}" width="1280" height="20" fill="#E2574C" opacity="0.55"/>`;
  s += cloth + `<path d="M0 610H1280" stroke="${OUT}" stroke-width="4"/>`;
  // The cake and the tomato keep clear of the coin box and the settings button in the corners.
  const items = [['1f354', 60, 470, 150, -12], ['1f35f', 1080, 460, 140, 10], ['1f32d', 250, 500, 120, 8],
    ['1f964', 950, 520, 120, -8], ['1f370', 50, 100, 110, -10], ['1f345', 1130, 125, 100, 12], ['1f9c1', 1150, 250, 90, -6],
    ['1f95e', 60, 250, 90, 10]];
  for (const [c, x, y, z, r] of items) s += emoji(c, x, y, z, { rotate: r });
  return { ...sprite('menu-bg', 1280, 720, s, defs), source: `procedural + ${items.map(i => i[0]).join(' ')}` };
}

/** Full-screen and map pieces. */
function screens() {
  return [...curtains(), mapBg(), ...zones(), titleLogo(), menuBg()];
}

module.exports = { screens };
