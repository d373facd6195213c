// The steak house: a dark wood-panelled room under warm lamps, its grills,
// trays, plates and food in raw, cooked and burnt looks, its customers and
// the chalkboard level list. Food pictures are named by their item codes
// ("0-0" steak, "1-1" potato …) because order bubbles show them by code.
'use strict';

/**
 * Draws the steak house as SVG sprites: its room, customers, food in each cooking state, dishes
 * and stations. steakhouse() runs the groups once and joins their lists. Markup functions such as
 * steakLook(), skewerLook(), embers() and bars() serve several sprites, so a change to one shows
 * in more than one place. Random details come from generators made with fixed seeds inside the
 * functions, so one group's draws do not shift another's. Filter and gradient ids may repeat
 * between sprites but must be unique within one.
 */
const { svg, body, box, oval, path, fillPath, rrD, ellD, outlinedLine, rng, mix, OUT } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');
const { LOOKS } = require('./customers');

/**
 * defs comes before source, so a caller that names its emoji but has no gradients must still fill
 * the defs slot.
 */
const sprite = (name, w, h, markup, defs, source) => ({ name, w, h, svg: svg(w, h, markup, defs), source });

// Cooking looks as colour filters over the raw art: roasted is darker and warmer, burnt is nearly black.
const ROAST = '<filter id="roast"><feColorMatrix type="matrix" values="0.78 0.16 0 0 0 0.06 0.62 0 0 0 0 0.04 0.42 0 0 0 0 0 1 0"/></filter>';
/**
 * Each row of five gives one output channel from red, green, blue, alpha and a constant. White
 * comes out as only 0.39, 0.32 and 0.26, black as 0.03, 0.02 and 0.02, so burnt art keeps a trace
 * of its shading. The last row passes alpha through, which keeps the silhouette. The id must match
 * the filter name vegetables() passes.
 */
const CHAR = '<filter id="char"><feColorMatrix type="matrix" values="0.2 0.12 0.04 0 0.03 0.16 0.1 0.04 0 0.02 0.12 0.08 0.04 0 0.02 0 0 0 1 0"/></filter>';

const WOOD = '#6B3F22';
const WOOD_DARK = '#4A2A17';
const WOOD_LIGHT = '#8A5630';
/**
 * menu-steakhouse.js holds its own copy of this value for the button's rim, so a new brass has to
 * be set in both to match.
 */
const BRASS = '#D9A441';

// ---------------------------------------------------------------- room

function planks(x0, y0, w, h, step, colours, seed) {
  // Planks are laid until x0 + w is passed, so the last one may overhang: the counter's 96 px
  // planks end at 1344 and the sprite's edge cuts them at 1280. Grain starts 8 px in and is step -
  // 16 long, which keeps it 8 px clear of both seams.
  const rnd = rng(seed);
  let s = '';
  for (let x = x0, i = 0; x < x0 + w; x += step, i++) {
    s += `<rect x="${x}" y="${y0}" width="${step}" height="${h}" fill="${colours[i % colours.length]}"/>`;
    s += `<path d="M${x} ${y0}V${y0 + h}" stroke="${WOOD_DARK}" stroke-width="3"/>`;
    for (let k = 0; k < 3; k++) {
      const gy = y0 + rnd() * h;
      s += `<path d="M${x + 8} ${gy.toFixed(1)}q${step / 3} ${(rnd() * 8 - 4).toFixed(1)} ${step - 16} 0" stroke="${WOOD_DARK}" stroke-width="1.6" fill="none" opacity="0.35"/>`;
    }
  }
  return s;
}

/**
 * Returns the art and its gradient apart, because wall() collects the gradients of all lamps into
 * one defs string. The id contains x, so two lamps in one sprite need different positions. The
 * light cone is painted first and the shade covers its top.
 */
function lamp(x) {
  const glow = `<radialGradient id="lampglow${x}" cx="0.5" cy="0" r="0.9"><stop offset="0" stop-color="#FFD98A" stop-opacity="0.55"/>` +
    '<stop offset="1" stop-color="#FFD98A" stop-opacity="0"/></radialGradient>';
  const s = `<path d="M${x - 150} 420L${x - 34} 120H${x + 34}L${x + 150} 420Z" fill="url(#lampglow${x})"/>` +
    `<path d="M${x} 0V86" stroke="${OUT}" stroke-width="4"/>` +
    path(`M${x - 40} 122Q${x - 36} 88 ${x} 84Q${x + 36} 88 ${x + 40} 122Z`, '#2F3B2E') +
    `<ellipse cx="${x}" cy="124" rx="26" ry="7" fill="#FFE9A8" stroke="${OUT}" stroke-width="3"/>`;
  return { s, defs: glow };
}

function wall() {
  let defs = '';
  let s = `<rect width="1280" height="720" fill="${WOOD}"/>`;
  s += planks(0, 0, 1280, 720, 64, [WOOD, '#73452A', '#66391E'], 41);
  // Brick band behind the customers' shoulders.
  s += '<rect y="300" width="1280" height="120" fill="#8E3B2C"/>';
  let bricks = '';
  for (let row = 0; row < 4; row++) {
    // Odd rows shift right by half a brick, 32 px. Starting at column -1 puts a brick at x -32
    // there, which fills the gap the shift would leave at the left edge.
    for (let col = -1; col < 22; col++) {
      const x = col * 64 + (row % 2) * 32;
      bricks += `<rect x="${x + 2}" y="${302 + row * 30}" width="60" height="26" rx="3" fill="${(col + row) % 3 ? '#A4483A' : '#974033'}"/>`;
    }
  }
  s += bricks + `<rect y="296" width="1280" height="8" fill="${WOOD_DARK}"/>`;
  s += box(-10, 286, 1300, 16, 6, WOOD_LIGHT, { hl: 0.3, sh: 0.1 });
  // The house sign, hung from two chains.
  s += `<path d="M520 64V96M760 64V96" stroke="${OUT}" stroke-width="4"/>`;
  s += box(480, 90, 320, 84, 16, '#2A1A10', { hl: 0.12, inner: `<rect x="490" y="100" width="300" height="64" rx="10" fill="none" stroke="${BRASS}" stroke-width="4"/>` });
  s += emoji('1f402', 506, 104, 56) + emoji('1f525', 572, 108, 48) + emoji('1f969', 612, 104, 56) + emoji('1f525', 678, 108, 48) +
    emoji('1f374', 722, 106, 52);
  // Lamps between the customers.
  for (const x of [-215, 170, 540].map(v => v + 640)) {
    // The offsets are measured from the middle of the room at 640, which puts the lamps at 425,
    // 810 and 1180.
    const l = lamp(x);
    s += l.s;
    defs += l.defs;
  }
  // A chalkboard menu and a framed steer on the sides.
  s += box(24, 130, 150, 140, 10, WOOD_DARK, { hl: 0.15, inner: '<rect x="34" y="140" width="130" height="120" rx="6" fill="#263229"/>' });
  for (let i = 0; i < 4; i++) s += `<path d="M48 ${168 + i * 24}H${118 + (i % 2) * 22}" stroke="#E8E4D8" stroke-width="4" stroke-linecap="round" opacity="0.75"/>`;
  s += emoji('1f525', 128, 148, 28);
  s += box(1110, 140, 130, 120, 10, BRASS, { hl: 0.3, inner: '<rect x="1122" y="152" width="106" height="96" rx="5" fill="#F3E3C2"/>' });
  s += emoji('1f404', 1137, 163, 76);
  return sprite('steakhouse-wall', 1280, 720, s, defs, 'procedural + 1f402 1f969 1f525 1f374 1f404');
}

function floor() {
  let s = '<rect width="1280" height="300" fill="#3C3A38"/>';
  const rnd = rng(77);
  for (let row = 0; row < 5; row++) {
    for (let col = -1; col < 12; col++) {
      const x = col * 120 + (row % 2) * 60;
      const tone = mix('#4A4744', '#57524D', rnd());
      s += `<rect x="${x + 3}" y="${row * 60 + 3}" width="114" height="54" rx="6" fill="${tone}"/>`;
    }
  }
  s += '<rect width="1280" height="30" fill="#000" opacity="0.28"/>';
  s += `<rect y="270" width="1280" height="30" fill="${WOOD_DARK}"/><rect y="270" width="1280" height="6" fill="${WOOD_LIGHT}"/>`;
  return sprite('steakhouse-floor', 1280, 300, s);
}

function counter() {
  // The planks start at y 26 while the counter top, painted later, reaches down to 30, so the 4 px
  // overlap leaves no gap between them.
  let s = planks(0, 26, 1280, 78, 96, ['#5A331C', '#623920'], 9);
  s += '<rect y="26" width="1280" height="12" fill="#000" opacity="0.25"/>';
  s += box(-10, 4, 1300, 26, 10, '#7A4A2A', { hl: 0.4, sh: 0.12 });
  s += `<path d="M0 88H1280" stroke="${BRASS}" stroke-width="6"/><path d="M0 85H1280" stroke="#F6D27A" stroke-width="2" opacity="0.7"/>`;
  for (let x = 60; x < 1280; x += 160) s += `<circle cx="${x}" cy="88" r="6" fill="${BRASS}" stroke="${OUT}" stroke-width="2"/>`;
  return sprite('steakhouse-counter', 1280, 104, s);
}

// The level list: a chalkboard in a wooden frame with chalk doodles.
function board() {
  let s = `<rect width="1280" height="720" fill="${WOOD}"/>` + planks(0, 0, 1280, 720, 80, [WOOD, '#73452A'], 5);
  s += box(100, 90, 1080, 600, 24, WOOD_DARK, { hl: 0.15, inner: '<rect x="124" y="114" width="1032" height="552" rx="12" fill="#233027"/>' });
  const chalk = (d) => `<path d="${d}" stroke="#E8E4D8" stroke-width="4" fill="none" stroke-linecap="round" stroke-linejoin="round" opacity="0.35"/>`;
  // The last doodle is an ellipse made of two half arcs, because an SVG arc that ends where it
  // starts draws nothing.
  s += chalk('M170 620q30-40 60 0t60 0') + chalk('M1030 160l40 40m0-40l-40 40') + chalk('M1060 600a30 18 0 1 0 60 0a30 18 0 1 0 -60 0');
  s += chalk('M180 170h80m-80 20h60') + chalk('M1040 520l30 30 30-30');
  s += emoji('1f374', 160, 200, 48, { opacity: 0.45 }) + emoji('1f525', 1070, 250, 44, { opacity: 0.45 });
  return sprite('steakhouse-board', 1280, 720, s, '', 'procedural + 1f374 1f525');
}

// ---------------------------------------------------------------- customers

// Western shirts: a plaid, a denim with a bandana, a vest over a shirt.
const STEAK_SHIRTS = ['#B0413E', '#4F7CAC', '#6A8D52', '#C9873A', '#7E5BA6', '#3F8F86', '#A35D3B'];
const EXTRA_LOOKS = [
  { code: '1f9d4-1f3fb', name: 'c5' },
  { code: '1f920', name: 'c6' },
];
/**
 * The index picks a customer's face here and the shirt in STEAK_SHIRTS. Seven customers are drawn,
 * so with two extra looks LOOKS must supply at least five codes, and its order decides who wears
 * which shirt.
 */
const FACE_CODES = [...LOOKS.map(l => l.code), ...EXTRA_LOOKS.map(l => l.code)];

/**
 * i % 3 chooses the cut and i the colour: 0, 3 and 6 get the plaid, 1 and 4 the denim with a
 * bandana, 2 and 5 the vest. An index past the seven shirt colours would have no colour to darken.
 */
function westernBody(i) {
  const c = STEAK_SHIRTS[i];
  const dark = mix(c, '#000000', 0.3);
  const torso = 'M6 199V146C6 118 26 104 52 100H98C124 104 144 118 144 146V199Z';
  let inner = '';
  if (i % 3 === 0) {
    for (let x = 10; x < 150; x += 22) inner += `<rect x="${x}" y="100" width="8" height="100" fill="${dark}" opacity="0.45"/>`;
    for (let y = 112; y < 200; y += 22) inner += `<rect x="0" y="${y}" width="150" height="8" fill="${dark}" opacity="0.35"/>`;
  } else if (i % 3 === 1) {
    inner += `<path d="M40 199V140M110 199V140" stroke="${dark}" stroke-width="3"/>`;
  } else {
    inner += `<path d="M6 199V150C20 128 40 116 58 112L66 199Z" fill="${dark}"/><path d="M144 199V150C130 128 110 116 92 112L84 199Z" fill="${dark}"/>`;
  }
  let collar = '';
  if (i % 3 === 1) collar = path('M50 100Q75 132 100 100L92 98Q75 116 58 98Z', '#D84B3A', { sw: 2.5 });
  else collar = path('M54 99 75 128 96 99Z', dark) + path('M60 99 75 120 90 99Z', '#F3E3C2', { sw: 2.5 });
  if (i % 3 === 2) collar += `<path d="M75 122V160" stroke="${OUT}" stroke-width="2.5"/><circle cx="75" cy="124" r="5" fill="${BRASS}" stroke="${OUT}" stroke-width="2"/>`;
  return body(torso, c, [6, 100, 138, 99], { inner }) + collar;
}

/**
 * The sprite is named by its index alone. The 128 px face is centred on the 150 px body, (150 -
 * 128) / 2 = 11, and painted last, so its lower 28 px overlap the shoulders, which begin at y 100.
 */
function customer(i) {
  const code = FACE_CODES[i];
  return sprite(String(i), 150, 200, westernBody(i) + emoji(code, 11, 0, 128), '', `procedural + ${code}`);
}

function extraFaces() {
  return EXTRA_LOOKS.map(l => sprite(l.name, 128, 128, emoji(l.code, 0, 0, 128), '', l.code));
}

// ---------------------------------------------------------------- food

function grillMarks(x0, y0, x1, y1, step, colour = '#3A1D0E') {
  let s = '';
  // x1 limits where a mark starts, not where it ends, since each one slants right by 0.55 of its
  // height. On a steak the marks start at 18, 34, 50 and 66, and the last ends near x 86.
  for (let x = x0; x <= x1; x += step) {
    s += `<path d="M${x} ${y0}L${x + (y1 - y0) * 0.55} ${y1}" stroke="${colour}" stroke-width="5" stroke-linecap="round" opacity="0.75"/>`;
  }
  return s;
}

// Steak shapes: a ribeye and a T-bone with its bone.
const STEAKS = {
  '0-0': { d: 'M12 30C10 14 30 6 50 8C70 4 88 12 86 30C90 48 72 58 50 56C28 60 10 48 12 30Z', bone: '' },
  '0-1': {
    d: 'M10 32C8 14 28 6 48 8C68 6 88 14 86 32C88 50 70 58 48 56C26 58 10 50 10 32Z',
    bone: 'M44 10C50 22 50 42 44 54',
  },
};

/**
 * Returns bare markup for one steak. code must be a key of STEAKS, and a state other than raw or
 * cooked is drawn as burnt. The flip frames and trays use it here, and menu-steakhouse.js places
 * it by its middle at 49 32, so shifting the shapes would push that icon off centre.
 */
function steakLook(code, state) {
  const st = STEAKS[code];
  const fill = state === 'raw' ? '#C8423F' : state === 'cooked' ? '#8A4A2B' : '#2C2321';
  let inner = '';
  if (state === 'raw') {
    inner += `<path d="M24 22Q40 30 36 44M58 16Q54 32 70 40" stroke="#F3A3A0" stroke-width="5" fill="none" stroke-linecap="round"/>`;
    inner += `<path d="M14 30C16 18 30 10 48 12" stroke="#F7D2C4" stroke-width="6" fill="none" opacity="0.7"/>`;
  } else if (state === 'cooked') {
    inner += grillMarks(18, 14, 76, 50, 16);
    inner += `<path d="M14 30C16 18 30 10 48 12" stroke="#C98A5A" stroke-width="5" fill="none" opacity="0.7"/>`;
  } else {
    const rnd = rng(code === '0-0' ? 3 : 4);
    for (let k = 0; k < 14; k++) inner += `<circle cx="${(16 + rnd() * 66).toFixed(1)}" cy="${(14 + rnd() * 38).toFixed(1)}" r="${(1.5 + rnd() * 2).toFixed(1)}" fill="#8D847D"/>`;
  }
  let s = body(st.d, fill, [10, 6, 78, 52], { hl: state === 'burnt' ? 0.06 : 0.2, inner });
  // The bone goes on after the body, so grill marks and ash do not run across it.
  if (st.bone) s += outlinedLine(st.bone, state === 'burnt' ? '#6E655C' : '#F4ECDD', 6, { sw: 2 });
  return s;
}

// The flip seen edge-on: the steak squashes to its edge and opens on its other side.
function steakFlip(code, frame) {
  // Frames count from 1 to 5. The shift of 32 * (1 - squash) holds the steak's middle at y 32
  // while it flattens: in frame 3 it is 28.16, and 28.16 + 32 * 0.12 = 32. The raw side shows in
  // frames 1 and 2 and the cooked one from 3 on, where the steak is thinnest and a slab centred on
  // the same line stands for its edge.
  const squash = [0.7, 0.35, 0.12, 0.38, 0.72][frame - 1];
  const state = frame <= 2 ? 'raw' : 'cooked';
  return `<g transform="translate(0 ${(32 * (1 - squash)).toFixed(2)}) scale(1 ${squash})">${steakLook(code, state)}</g>` +
    (frame === 3 ? box(10, 26, 78, 12, 6, '#7A3B2A', { hl: 0.2, sh: 0 }) : '');
}

function steaks() {
  const out = [];
  for (const code of Object.keys(STEAKS)) {
    const scaled = m => `<g transform="translate(1 3)">${m}</g>`;
    out.push(sprite(code + ' Raw', 96, 64, scaled(steakLook(code, 'raw'))));
    out.push(sprite(code, 96, 64, scaled(steakLook(code, 'cooked'))));
    out.push(sprite(code + ' Burnt', 96, 64, scaled(steakLook(code, 'burnt'))));
    for (let f = 1; f <= 5; f++) out.push(sprite(`${code} Flip ${f}`, 96, 64, scaled(steakFlip(code, f))));
  }
  // The gradient stays clear up to 55% of the radius, peaks at 80% and fades out again, so it
  // forms a ring and leaves the middle free.
  const glow = '<radialGradient id="g" cx="0.5" cy="0.5" r="0.5"><stop offset="0.55" stop-color="#FF9A3C" stop-opacity="0"/>' +
    '<stop offset="0.8" stop-color="#FF7A1A" stop-opacity="0.75"/><stop offset="1" stop-color="#FF7A1A" stop-opacity="0"/></radialGradient>';
  out.push(sprite('Steak Glow', 96, 64, '<ellipse cx="48" cy="32" rx="48" ry="32" fill="url(#g)"/>', glow));
  return out;
}

// Grilled vegetables from their emoji: raw as drawn, roasted with marks, burnt charred.
const VEGETABLES = [
  { code: '1-1', emoji: '1f954', thing: 'Potato' },
  { code: '1-2', emoji: '1f966', thing: 'Brocoly' },
  { code: '1-3', emoji: '1f33d', thing: 'Corn', rotate: 50 },
  { code: '1-0', emoji: '1fad1', thing: 'Capsicum' },
];

function vegetables() {
  const out = [];
  for (const v of VEGETABLES) {
    // Called without a filter the emoji keeps its own colours. The roasted and charred versions
    // name a filter by id, so their sprites must also carry ROAST or CHAR as defs.
    const art = (filter) => emoji(v.emoji, 6, 2, 48, { rotate: v.rotate, filter });
    out.push(sprite(v.code + ' Raw', 60, 52, art(), '', v.emoji));
    out.push(sprite(v.code, 60, 52, art('roast') + grillMarks(20, 18, 36, 34, 8, '#2A1408'), ROAST, `${v.emoji} (roasted)`));
    const ash = [[18, 20], [36, 30], [28, 38], [42, 16]].map(([x, y]) => `<circle cx="${x}" cy="${y}" r="2" fill="#9B938D"/>`).join('');
    out.push(sprite(v.code + ' Burnt', 60, 52, art('char') + ash, CHAR, `${v.emoji} (charred)`));
  }
  return out;
}

// The espetada: meat chunks, pepper and onion on a wooden skewer.
function skewerLook(state) {
  const stick = outlinedLine('M4 17H166', state === 'burnt' ? '#3A2A20' : '#C9995B', 4, { sw: 1.8 });
  const meat = state === 'raw' ? '#C8423F' : state === 'cooked' ? '#8A4A2B' : '#2C2321';
  const pepper = state === 'raw' ? '#5BAE3C' : state === 'cooked' ? '#4C7A2C' : '#2A2A22';
  const onion = state === 'raw' ? '#F3E6F2' : state === 'cooked' ? '#D9B27C' : '#3B332E';
  let s = stick;
  const pieces = [[26, meat], [48, pepper], [70, meat], [92, onion], [114, meat], [136, pepper]];
  for (const [x, c] of pieces) {
    // Meat is recognised by its colour string, not by a label. If the cooked pepper or onion were
    // given the meat's colour, they would get grill marks too.
    const inner = state === 'cooked' && c === meat ? grillMarks(x - 8, 8, x + 2, 26, 8) : '';
    s += box(x - 10, 5, 20, 24, 7, c, { hl: state === 'burnt' ? 0.05 : 0.25, inner, sw: 3 });
  }
  return s;
}

function skewers() {
  return [
    sprite('2-0 Raw', 170, 34, skewerLook('raw')),
    sprite('2-0', 170, 34, skewerLook('cooked')),
    sprite('2-0 Burnt', 170, 34, skewerLook('burnt')),
  ];
}

/**
 * fill is markup, not a colour: it is painted over the finished bowl. Full rice adds its heap
 * after the call instead, its foot at y 22 covering the rim at 20.
 */
function bowlShape(fill) {
  return body('M6 20H58Q58 42 32 44Q6 42 6 20Z', '#E9F0F6', [6, 20, 52, 24], {
    hl: 0.2, inner: '<path d="M6 30H58" stroke="#4F7CAC" stroke-width="4"/>',
  }) + fill;
}

function rice() {
  const heap = body('M8 22C8 8 22 4 32 4C42 4 56 8 56 22Z', '#FFFFFF', [8, 4, 48, 18], { hl: 0, sh: 0.06 });
  let grains = '';
  const rnd = rng(21);
  for (let k = 0; k < 12; k++) grains += `<ellipse cx="${(14 + rnd() * 36).toFixed(1)}" cy="${(9 + rnd() * 11).toFixed(1)}" rx="2.6" ry="1.3" fill="#E6E2D6"/>`;
  return [
    sprite('4-0', 64, 46, bowlShape('') + heap + grains),
    sprite('Rice Bowl Empty', 64, 46, bowlShape(`<path d="${ellD(32, 20, 26, 4)}" fill="#C9D4DE"/>`)),
  ];
}

// Tall glasses in the food style; liquid sits inside the outline.
function glass(name, liquid, extra) {
  // The glass is drawn in an 80 px wide space and scaled at the end: 80 * 0.55 = 44 fills the
  // sprite's width, and the foot at 106 lands at 106 * 0.57 + 1 = 61.42 of 64. liquid gives the
  // drink's colour and then its surface colour; null leaves the glass empty.
  const g = 'M8 8H72L64 103Q63.5 106 60 106H20Q16.5 106 16 103Z';
  let inner = '';
  if (liquid) inner += `<rect x="0" y="30" width="80" height="80" fill="${liquid[0]}"/><ellipse cx="40" cy="30" rx="31" ry="4" fill="${liquid[1]}"/>`;
  inner += '<path d="M16 14H24L27 98H21Z" fill="#fff" opacity="0.5"/>';
  const s = body(g, '#DDF1FB', [8, 8, 64, 98], { hl: 0, sh: 0.05, inner }) + (extra || '');
  return sprite(name, 44, 64, `<g transform="translate(0 1) scale(0.55 0.57)">${s}</g>`);
}

function drinks() {
  const ice = [[28, 44], [46, 52], [36, 64]].map(([x, y]) => `<rect x="${x}" y="${y}" width="14" height="12" rx="3" fill="#fff" opacity="0.55"/>`).join('');
  const lemon = `<path d="M50 12A14 14 0 0 1 76 12Z" fill="#F2D21B" stroke="${OUT}" stroke-width="2.6"/>`;
  const cherry = `<path d="M56 14Q60 2 66 -2" stroke="#5BAE3C" stroke-width="3" fill="none"/><circle cx="56" cy="16" r="8" fill="#D42A3C" stroke="${OUT}" stroke-width="2.6"/>`;
  return [
    glass('5-0', ['#C9772B', '#E3A25A', ice], lemon),
    glass('5-1', ['#B8233A', '#E2566B', ice], cherry),
    glass('Steak Glass Empty', null, ''),
  ];
}

// ---------------------------------------------------------------- plates and serving

function plates() {
  const plate = body(ellD(105, 38, 101, 34), '#FFFFFF', [4, 4, 202, 68], { hl: 0, sh: 0.06 }) +
    `<path d="${ellD(105, 36, 78, 24)}" fill="#EEF2F6" stroke="#CCD5DE" stroke-width="2.5"/>`;
  const boardD = rrD(6, 10, 200, 54, 14);
  const boardInner = '<path d="M20 26H190M20 44H190" stroke="#8A5630" stroke-width="2" opacity="0.5"/>';
  const boardArt = body(boardD, '#B9804B', [6, 10, 200, 54], { hl: 0.25, inner: boardInner }) +
    box(200, 28, 26, 18, 8, '#B9804B', { hl: 0.2, sh: 0 }) + `<circle cx="216" cy="37" r="4" fill="${WOOD_DARK}"/>`;
  // The corner radius is half the ring's height, which makes round ends. Each ring is 10 px larger
  // than its dish both ways, 220x86 around 210x76, so centring it leaves 5 px on each side.
  const ring = (w, h) => `<path d="${rrD(4, 4, w - 8, h - 8, h / 2 - 4)}" fill="none" stroke="#FFD23F" stroke-width="6" opacity="0.9"/>`;
  // Three copies, each 2 px further right and 10 px higher than the one before and painted over
  // it. The scales bring both dishes to the same width, 210 * 0.46 and 230 * 0.42 both being 96.6,
  // so the stacks fit one 100 px sprite size.
  const stack = (art, k) => [0, 1, 2].map(i => `<g transform="translate(${i * 2} ${30 - i * 10}) scale(${k})">${art}</g>`).join('');
  return [
    sprite('3-0', 210, 76, plate),
    sprite('3-1', 230, 74, boardArt),
    sprite('3-0 Glow', 220, 86, ring(220, 86)),
    sprite('3-1 Glow', 240, 84, ring(240, 84)),
    sprite('Plate Stack 3-0', 100, 56, stack(plate, 0.46)),
    sprite('Plate Stack 3-1', 100, 56, stack(boardArt, 0.42)),
  ];
}

function serving() {
  const mat = box(4, 8, 292, 80, 18, '#2F1D12', { hl: 0.12, inner: `<path d="${rrD(16, 18, 268, 60, 12)}" fill="none" stroke="${BRASS}" stroke-width="2.5" opacity="0.6"/>` });
  const glow = `<path d="${rrD(4, 4, 302, 98, 24)}" fill="#FFD23F" opacity="0.35" stroke="#FFD23F" stroke-width="6"/>`;
  return [sprite('serving-mat', 300, 96, mat), sprite('serving-glow', 310, 106, glow)];
}

// ---------------------------------------------------------------- grills and stations

function embers(x, y, w, h, seed) {
  // The number of embers follows the area: a skewer tray of 182x38 gets 32. Each ember takes four
  // draws, for x, y, size and colour, so adding or reordering a draw changes the whole bed.
  const rnd = rng(seed);
  let s = `<rect x="${x}" y="${y}" width="${w}" height="${h}" rx="8" fill="#2A1410"/>`;
  for (let k = 0; k < w * h / 220; k++) {
    const ex = x + 6 + rnd() * (w - 12);
    const ey = y + 6 + rnd() * (h - 12);
    s += `<circle cx="${ex.toFixed(1)}" cy="${ey.toFixed(1)}" r="${(2.5 + rnd() * 4).toFixed(1)}" fill="${rnd() > 0.5 ? '#E85A24' : '#FFA53A'}" opacity="0.85"/>`;
  }
  return s;
}

function bars(x0, x1, y0, y1, step) {
  let s = '';
  for (let x = x0; x <= x1; x += step) s += `<rect x="${x - 3}" y="${y0}" width="6" height="${y1 - y0}" rx="3" fill="#7B838C" stroke="${OUT}" stroke-width="1.6"/>`;
  return s;
}

function grills() {
  // The griddle: a flat black plate with three cooking squares.
  let veg = box(4, 6, 282, 118, 16, '#3A3F45', { hl: 0.1 });
  for (const x of [10, 100, 190]) veg += box(x + 3, 22, 84, 84, 10, '#1F2226', { hl: 0.06, sh: 0, inner: bars(x + 14, x + 78, 28, 100, 12), sw: 2.5 });
  // The charcoal grill: embers under bars, six grids.
  let steak = box(4, 6, 322, 178, 18, '#2E3238', { hl: 0.08 });
  steak += embers(16, 16, 298, 158, 17) + bars(24, 306, 18, 172, 14);
  for (const y of [22, 112]) for (const x of [17, 117, 217]) steak += `<rect x="${x}" y="${y}" width="96" height="76" rx="8" fill="none" stroke="#1A1C1F" stroke-width="3" opacity="0.6"/>`;
  // The skewer grill: three long trays of embers.
  let skewer = box(4, 6, 202, 178, 18, '#4A3424', { hl: 0.1 });
  // y also seeds the embers, so the three trays differ, and moving a tray reshuffles its glow.
  for (const y of [22, 80, 138]) skewer += embers(14, y, 182, 38, y) + `<path d="M14 ${y + 8}H196M14 ${y + 30}H196" stroke="#7B838C" stroke-width="3"/>`;
  const glow = '<linearGradient id="hot" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFB347" stop-opacity="0"/>' +
    '<stop offset="0.5" stop-color="#FF6A1A" stop-opacity="0.8"/><stop offset="1" stop-color="#FFB347" stop-opacity="0"/></linearGradient>';
  // Covers for cells that are not open yet. Their sizes repeat the cells drawn above, 84x84 for a
  // griddle square and 96x76 for a steak grid, so a change there has to be made here too. The 32
  // px padlock is centred by taking off 16.
  const locked = (w, h) => box(3, 3, w - 6, h - 6, 10, '#8C939B', { hl: 0.25, sh: 0.1 }) + emoji('1f512', w / 2 - 16, h / 2 - 16, 32);
  const sizzle = '<radialGradient id="s" cx="0.5" cy="0.55" r="0.55"><stop offset="0" stop-color="#FFD36B" stop-opacity="0.6"/>' +
    '<stop offset="1" stop-color="#FF6A1A" stop-opacity="0"/></radialGradient>';
  return [
    sprite('veg-griddle', 290, 130, veg),
    sprite('steak-grill', 330, 190, steak),
    sprite('skewer-grill', 210, 190, skewer),
    sprite('skewer-glow', 190, 50, '<rect width="190" height="50" rx="14" fill="url(#hot)"/>', glow),
    { ...sprite('veg-grid-locked', 84, 84, locked(84, 84)), source: 'procedural + 1f512' },
    { ...sprite('steak-grid-locked', 96, 76, locked(96, 76)), source: 'procedural + 1f512' },
    { ...sprite('skewer-bar-locked', 190, 50, locked(190, 50)), source: 'procedural + 1f512' },
    sprite('grill-sizzle', 96, 76, '<ellipse cx="48" cy="40" rx="48" ry="36" fill="url(#s)"/>', sizzle),
  ];
}

// A rounded badge with an icon: the announcement of a new thing and the labels over cooked or burnt food.
function badge(name, code, fill, w) {
  // The icon's middle falls on the box's, 5 + 30 / 2 = 20 and 3 + 34 / 2 = 20; only the width
  // varies between badges.
  return sprite(name, w, 40, box(3, 3, w - 6, 34, 14, fill, { hl: 0.3 }) + emoji(code, w / 2 - 15, 5, 30), '', `procedural + ${code}`);
}

function trays() {
  // The tray hugs the sprite's bottom, from h - 26 to h - 4, and the food is added after it, so it
  // lies on top. Crates work the other way round: the vegetables come first and the front board
  // hides their lower part.
  const tray = (w, h, fill) => box(3, h - 26, w - 6, 22, 8, fill, { hl: 0.25 });
  const out = [];
  for (const [thing, code] of [['Steak 1', '0-0'], ['Steak 2', '0-1']]) {
    out.push(sprite(thing + ' Tray', 104, 60, tray(104, 60, '#C9CFD6') +
      `<g transform="translate(10 4) scale(0.86)">${steakLook(code, 'raw')}</g>`));
  }
  const crate = (art) => art + box(3, 30, 58, 24, 6, WOOD_LIGHT, { hl: 0.3, inner: `<path d="M3 42H61" stroke="${WOOD_DARK}" stroke-width="2"/>` });
  for (const v of VEGETABLES) {
    // The second vegetable is turned against the first, 50 and -50 for corn, or by 20 when the
    // entry has no rotation, so the two do not look like copies.
    const pile = emoji(v.emoji, 4, 4, 34, { rotate: v.rotate }) + emoji(v.emoji, 24, 2, 34, { rotate: v.rotate ? -v.rotate : 20 });
    out.push(sprite(v.thing + ' Crate', 64, 56, crate(pile), '', `procedural + ${v.emoji}`));
  }
  out.push(sprite('BBQ Tray', 170, 50, tray(170, 50, '#C9CFD6') +
    `<g transform="translate(6 2) scale(0.93 0.8)">${skewerLook('raw')}</g><g transform="translate(6 14) scale(0.93 0.8)">${skewerLook('raw')}</g>`));
  return out;
}

function stations() {
  let machine = box(6, 6, 138, 158, 16, '#5B3A26', { hl: 0.2 });
  machine += box(16, 14, 118, 40, 10, '#2A1A10', { hl: 0.1 }) + emoji('1f964', 58, 17, 34);
  machine += box(16, 62, 118, 94, 10, '#3A2518', { hl: 0, sh: 0.15 });
  for (const x of [45, 105]) machine += path(rrD(x - 10, 60, 20, 16, 4), BRASS, { sw: 2.5 });
  const cooker = body('M8 40C8 28 20 22 55 22C90 22 102 28 102 40V88Q102 96 94 96H16Q8 96 8 88Z', '#E9EEF3', [8, 22, 94, 74], {
    inner: `<rect x="8" y="60" width="94" height="8" fill="#C94B3A"/><circle cx="55" cy="80" r="6" fill="#7BD36B" stroke="${OUT}" stroke-width="2"/>`,
  });
  const lidClosed = body('M10 44C10 26 28 16 55 16C82 16 100 26 100 44Z', '#D3DAE1', [10, 16, 90, 28], { hl: 0.35 }) +
    box(45, 6, 20, 12, 5, '#8C939B', { hl: 0.3, sh: 0 });
  // The open lid is the closed one turned about its lower left corner at 14 44, so a change to the
  // lid shows in both. Both lids are 110 px wide like the cooker, which is drawn without one.
  const lidOpen = `<g transform="rotate(-24 14 44)">${lidClosed}</g>` +
    '<path d="M40 40q6-10 0-20M62 38q6-10 0-20" stroke="#fff" stroke-width="4" fill="none" stroke-linecap="round" opacity="0.8"/>';
  // Both states share the barrel and a sprite size of 80x104, so swapping them does not move the
  // bin. Open adds a dark mouth and a tilted lid, closed lays the lid flat over the top.
  const barrel = (open) => {
    let s = body('M10 20Q6 60 10 100Q40 108 70 100Q74 60 70 20Q40 12 10 20Z', '#8A5630', [6, 14, 68, 92], {
      hl: 0.2, inner: `<path d="M8 40Q40 46 72 40M8 80Q40 86 72 80" stroke="#3A3F45" stroke-width="6"/>`,
    });
    if (open) s += `<path d="${ellD(40, 20, 30, 7)}" fill="#1F1410" stroke="${OUT}" stroke-width="3"/>` +
      `<g transform="rotate(-30 10 14)">${box(8, 4, 64, 12, 6, WOOD_DARK, { hl: 0.2, sh: 0 })}</g>`;
    else s += box(6, 10, 68, 14, 7, WOOD_DARK, { hl: 0.25, sh: 0 });
    return s;
  };
  return [
    sprite('steak-drink-machine', 150, 170, machine, '', 'procedural + 1f964'),
    sprite('rice-cooker', 110, 100, cooker),
    sprite('rice-cooker-lid-closed', 110, 50, lidClosed),
    sprite('rice-cooker-lid-open', 110, 50, lidOpen),
    sprite('barrel-bin-closed', 80, 104, barrel(false)),
    sprite('barrel-bin-open', 80, 104, barrel(true)),
    badge('new-sign', '1f195', '#FFD23F', 72),
    badge('label-cooked', '2705', '#4CAF50', 96),
    badge('label-burnt', '1f525', '#5A4A42', 96),
  ];
}

/** Every steak-house sprite. */
function steakhouse() {
  // The count of 7 is tied to STEAK_SHIRTS and FACE_CODES: another customer needs a shirt and a
  // face at the same index first.
  return [
    wall(), floor(), counter(), board(),
    ...Array.from({ length: 7 }, (_, i) => customer(i)), ...extraFaces(),
    ...steaks(), ...vegetables(), ...skewers(), ...rice(), ...drinks(),
    ...plates(), ...serving(), ...grills(), ...trays(), ...stations(),
  ];
}

module.exports = { steakhouse, steakLook };
