// Sprites of the modes (achievement badges, decorations), drawn with our own shapes in the house style (dark outline,
// soft highlight) around Twemoji pictures already in assets/sprites (read back as PNGs, so no package is needed: the
// full build runs this after make.js). Usage: node tools/assets/modes.js <sprites dir> [scratch dir]
'use strict';

/**
 * Builds badges, decorations and shop pictures as SVG strings in memory, then renders each to a
 * PNG with rsvg-convert. The drawing helpers return bare markup, and sprite() wraps it into a
 * record of name, size, SVG and source that the loop at the bottom consumes. Badges embed PNGs
 * from the same directory the output goes to, so those must exist before the run. All records are
 * built before the first render, so a missing picture stops the run with no sprite written. The
 * scratch directory holds the SVGs, the font configuration and the manifest.
 */
const fs = require('fs');
const path = require('path');
const { execFileSync } = require('child_process');
const { svg, box, oval, path: pathD, mix, OUT, SW } = require('./lib/svg');
const { row } = require('./progress');

const [spritesDir, scratchArg] = process.argv.slice(2);
// Checked before anything is created, so a call without arguments leaves no scratch directory
// behind.
if (!spritesDir) {
  console.error('usage: node tools/assets/modes.js <sprites dir> [scratch dir]');
  process.exit(2);
}
/**
 * mkdtempSync adds a random suffix, so runs without a second argument don't share files. A
 * directory named by the caller is created further down if need be, and keeps its older contents.
 */
const scratch = scratchArg || fs.mkdtempSync('/tmp/modes-svg-');

// The badges' numbers and the open sign are set in the game's own Fredoka (assets/fonts), not whatever sans-serif the
// machine has: rsvg-convert finds it through a fontconfig file of our own that adds that folder.
const fontsDir = path.resolve(__dirname, '..', '..', 'assets', 'fonts');
/**
 * Only the path is settled here; the file is written once the scratch directory is sure to exist.
 */
const fontConfig = path.join(scratch, 'fonts.conf');

// A committed sprite placed into the square (x, y, size).
function picture(name, x, y, size) {
  // Embedding the bytes as a data URI keeps the SVG self-contained, so it renders from the scratch
  // directory without a path back to the sprites. readFileSync throws if the PNG is absent.
  const data = fs.readFileSync(path.join(spritesDir, `${name}.png`)).toString('base64');
  return `<image x="${x}" y="${y}" width="${size}" height="${size}" xlink:href="data:image/png;base64,${data}"/>`;
}

/**
 * The source ends up in the manifest's third column; drawings that borrow no picture keep the
 * default.
 */
const sprite = (name, w, h, markup, source = 'procedural') => ({ name, w, h, svg: svg(w, h, markup), source });

// An achievement badge: a rosette in the kitchen's colours with two ribbon tails and the picture on its face.
function badge(name, colour, pic, extra = '') {
  // The face is centred on (52, 48), four units above the middle of the square, which leaves room
  // for the tails. Paint order matters from here on: the tails come first so that the rosette
  // hides their upper ends, then the face, the pictures, the extra markup and the glint.
  const s = 104, c = s / 2;
  let m = '';
  m += `<path d="M30 70L18 100L32 94L40 104L50 74Z" fill="${mix(colour, '#000000', 0.2)}" stroke="${OUT}" stroke-width="3" stroke-linejoin="round"/>`;
  m += `<path d="M74 70L86 100L72 94L64 104L54 74Z" fill="${mix(colour, '#000000', 0.2)}" stroke="${OUT}" stroke-width="3" stroke-linejoin="round"/>`;
  // scalloped edge: twelve bumps around the face
  let d = '';
  for (let i = 0; i < 24; i++) {
    const a = (Math.PI * 2 * i) / 24;
    // Even points lie on radius 46 and odd ones on 41. Point 0 lands at (98, 48); point 1, turned
    // 15 degrees, at (91.60, 58.61).
    const r = i % 2 === 0 ? 46 : 41;
    d += `${i === 0 ? 'M' : 'L'}${(c + r * Math.cos(a)).toFixed(2)} ${(c - 4 + r * Math.sin(a)).toFixed(2)}`;
  }
  m += `<path d="${d}Z" fill="${colour}" stroke="${OUT}" stroke-width="${SW}" stroke-linejoin="round"/>`;
  m += `<circle cx="${c}" cy="${c - 4}" r="33" fill="#FFF6E2" stroke="${mix(colour, '#000000', 0.25)}" stroke-width="3"/>`;
  m += pic.map(([p, x, y, size]) => picture(p, x, y, size)).join('');
  m += extra;
  m += `<path d="M22 34Q30 16 48 11" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.7"/>`;
  return sprite(name, s, s, m, `badge around ${pic.map(p => p[0]).join(', ')}`);
}

// A small number on a badge ("100", "10", "1", ...), for achievements that share a picture.
function tag(text) {
  // The pill covers 60 to 96 across and 58 to 80 down, over the lower right of the face, with the
  // text centred on x = 78. It doesn't grow with its text, so keep that short; "100" is the
  // longest in use.
  return `<rect x="60" y="58" width="36" height="22" rx="11" fill="#E23B3B" stroke="${OUT}" stroke-width="2.5"/>` +
    `<text x="78" y="74" font-family="Fredoka, sans-serif" font-weight="700" font-size="15" text-anchor="middle" fill="#fff">${text}</text>`;
}

const GOLD = '#FFC93C', BLUE = '#5AA9E6', GREEN = '#5BC25B', RED = '#E8604C', PURPLE = '#9B7BD4', WOOD = '#B9773E';
/**
 * Centres a single picture on the badge's face: size 50 gives the corner (27, 23), size 48 gives
 * (28, 24). It is wrapped in a list because badge() maps over its pictures.
 */
const one = (p, size = 50) => [[p, 52 - size / 2, 48 - size / 2, size]];

function badges() {
  return [
    badge('ach-first-order', GREEN, one('Burger')),
    badge('ach-first-level', GREEN, one('star')),
    badge('ach-first-steak', WOOD, one('steak-icon', 48)),
    badge('ach-regulars', BLUE, one('c1', 50), tag('100')),
    badge('ach-full-house', PURPLE, one('c3', 50), tag('1k')),
    badge('ach-clean-counter', BLUE, one('check')),
    badge('ach-spotless', PURPLE, one('check'), tag('10')),
    badge('ach-halfway', GREEN, one('map')),
    badge('ach-burger-boss', GOLD, one('Hot Dog')),
    badge('ach-grill-legend', GOLD, one('fire')),
    badge('ach-zone-1', BLUE, one('star'), tag('1')),
    badge('ach-zone-2', GREEN, one('star'), tag('2')),
    badge('ach-zone-3', RED, one('star'), tag('3')),
    badge('ach-steak-master', WOOD, one('trophy')),
    badge('ach-daily-cook', GREEN, one('clock')),
    badge('ach-week-streak', RED, one('clock'), tag('7')),
    badge('ach-rush-hour', RED, one('stopwatch')),
    badge('ach-rush-crowd', PURPLE, one('c4', 50), tag('50')),
    badge('ach-fully-equipped', GOLD, one('gear')),
    badge('ach-decorator', PURPLE, one('heart')),
  ];
}

// --- decorations -------------------------------------------------------------------------------------------------

// A garland of triangular flags hanging from a cord that sags between pins.
function bunting(name, w, h, colours, n = Math.round(w / 46), margin = 12) {
  let m = `<path d="M4 6Q${w / 4} ${h * 0.45} ${w / 2} 8Q${(3 * w) / 4} ${h * 0.45} ${w - 4} 6" fill="none" stroke="${OUT}" stroke-width="2.5"/>`;
  for (let i = 0; i < n; i++) {
    // The first and last flags sit margin away from the ends with the rest evenly between, so n
    // must be at least 2 or this divides by zero. A width of 1100 gives round(1100 / 46) = 24
    // flags, 1076 / 23 = 46.8 apart. The thumbnails ask for 4 with margin 18, which puts them at
    // 18, 56, 94 and 132.
    const x = margin + (i * (w - 2 * margin)) / (n - 1);
    const t = (x % (w / 2)) / (w / 2);
    const y = 7 + 4 * t * (1 - t) * h * 0.38;
    const col = colours[i % colours.length];
    m += `<path d="M${x - 15} ${y}L${x + 15} ${y}L${x} ${y + h * 0.62}Z" fill="${col}" stroke="${OUT}" stroke-width="2.5" stroke-linejoin="round"/>`;
    m += `<path d="M${x - 9} ${y + 3}L${x - 2} ${y + 3}" stroke="#fff" stroke-width="2" opacity="0.6" stroke-linecap="round"/>`;
  }
  return sprite(name, w, h, m);
}

// One pendant lamp: a cord, a dome shade and a warm bulb below it.
function lamp(x, cord) {
  // The bulb is painted before the shade, which hides its upper half: the bulb's centre at cord +
  // 24 is also the shade's lower edge.
  return `<path d="M${x} 0V${cord}" stroke="${OUT}" stroke-width="2.5"/>` +
    `<circle cx="${x}" cy="${cord + 24}" r="8" fill="#FFF3B0" stroke="${OUT}" stroke-width="2"/>` +
    box(x - 24, cord, 48, 24, 12, '#E8604C', { hl: 0.3, sh: 0.1 }) +
    `<rect x="${x - 24}" y="${cord + 18}" width="48" height="6" fill="${OUT}" opacity="0.25"/>`;
}

function lamps() {
  const w = 656, h = 66;
  // End lamps centred 28 from the edges leave 4 units beyond the shade's half-width of 24.
  return sprite('decor-lamps', w, h, lamp(28, 10) + lamp(w / 2, 10) + lamp(w - 28, 10));
}

// The shop's card of a piece too wide to read at card size: two lamps at their own size.
function lampsThumb() {
  const w = 150, h = 62;
  return sprite('decor-lamps-thumb', w, h, lamp(42, 6) + lamp(w - 42, 6));
}

/**
 * One tick at the top is turned about the centre to make all four. The hands read four o'clock:
 * the longer goes 13 units straight up, the shorter 10 right and 6 down.
 */
function wallClock() {
  const s = 56, c = s / 2;
  return sprite('decor-clock', s, s,
    oval(c, c, c - 3, c - 3, '#FFFFFF', { hl: 0.2, sh: 0.1 }) +
    `<circle cx="${c}" cy="${c}" r="${c - 9}" fill="none" stroke="#E8604C" stroke-width="3"/>` +
    [0, 90, 180, 270].map(a => `<rect x="${c - 1.5}" y="8" width="3" height="6" fill="${OUT}" transform="rotate(${a} ${c} ${c})"/>`).join('') +
    `<path d="M${c} ${c}V15M${c} ${c}L${c + 10} ${c + 6}" stroke="${OUT}" stroke-width="3.5" stroke-linecap="round"/>` +
    `<circle cx="${c}" cy="${c}" r="3" fill="${OUT}"/>`);
}

// A terracotta pot; the plant above it is drawn by the caller.
function pot(x, y, w, h, colour = '#D9774B') {
  // The sides taper from w at the top to 0.72w at the foot. The rim overhangs by 4 units on either
  // side, so callers must leave that much room beyond x and x + w.
  return `<path d="M${x} ${y}H${x + w}L${x + w * 0.86} ${y + h}H${x + w * 0.14}Z" fill="${colour}" stroke="${OUT}" stroke-width="${SW}" stroke-linejoin="round"/>` +
    box(x - 4, y - 2, w + 8, h * 0.24, 4, mix(colour, '#000000', 0.12), { hl: 0.25, sh: 0 });
}

/**
 * Blade and vein are laid out flat, then turned by the same angle in degrees about the same point,
 * which keeps the vein on the long axis.
 */
function leaf(cx, cy, rx, ry, angle, colour) {
  return `<ellipse cx="${cx}" cy="${cy}" rx="${rx}" ry="${ry}" fill="${colour}" stroke="${OUT}" stroke-width="2.5" transform="rotate(${angle} ${cx} ${cy})"/>` +
    `<path d="M${cx - rx * 0.6} ${cy}H${cx + rx * 0.6}" stroke="#fff" stroke-width="1.6" opacity="0.45" transform="rotate(${angle} ${cx} ${cy})"/>`;
}

function plant() {
  const w = 76, h = 104;
  let m = '';
  const g = ['#4CAF50', '#3E9A45', '#5CC15F'];
  [[-48, 26], [-20, 18], [10, 22], [38, 28], [-64, 40], [60, 40], [-5, 32]].forEach(([a, len], i) => {
    // Angles in the table are measured from straight up, hence the 90 taken off. For [10, 22] the
    // leaf's centre is 22 units from (38, 58), at about (41.8, 36.3), and its long axis points
    // along the same ray.
    const rad = ((a - 90) * Math.PI) / 180;
    m += leaf(w / 2 + Math.cos(rad) * len, 58 + Math.sin(rad) * len, 16, 7, a - 90, g[i % 3]);
  });
  m += pot(14, 66, 48, 36);
  return sprite('decor-plant', w, h, m);
}

function flowers() {
  const w = 54, h = 64;
  // The stems meet at y = 40, behind the pot's rim, which is painted last and spans 36 to about
  // 41.8.
  let m = `<path d="M27 40V20M27 40L15 24M27 40L39 22" stroke="#3E9A45" stroke-width="3"/>`;
  [[27, 16, '#FF6B8A'], [14, 22, '#FFD23F'], [40, 19, '#9B7BD4']].forEach(([x, y, c]) => {
    for (let i = 0; i < 5; i++) {
      // Five petals 72 degrees apart; the flower's centre is painted after them and covers the
      // middle.
      const a = (i * 72 * Math.PI) / 180;
      m += `<circle cx="${x + 5 * Math.cos(a)}" cy="${y + 5 * Math.sin(a)}" r="4.5" fill="${c}" stroke="${OUT}" stroke-width="1.5"/>`;
    }
    m += `<circle cx="${x}" cy="${y}" r="3" fill="#FFF3B0" stroke="${OUT}" stroke-width="1.2"/>`;
  });
  m += pot(10, 38, 34, 24, '#5AA9E6');
  return sprite('decor-flowers', w, h, m);
}

function cactus(name, w, h, potColour) {
  const cx = w / 2;
  // Heights follow h, while the widths of trunk, arms and pot are fixed. With h = 64 the trunk
  // ends at 47.7 and the pot starts at 42.2, so the pot has to come last to hide the trunk's foot.
  let m = box(cx - 9, 8, 18, h * 0.62, 9, '#58B368', { hl: 0.3, sh: 0.1 });
  m += box(cx - 22, h * 0.26, 11, h * 0.26, 5.5, '#58B368', { hl: 0.3, sh: 0.1 });
  m += box(cx + 11, h * 0.18, 11, h * 0.24, 5.5, '#58B368', { hl: 0.3, sh: 0.1 });
  m += `<circle cx="${cx}" cy="7" r="4" fill="#FF6B8A" stroke="${OUT}" stroke-width="1.5"/>`;
  m += pot(cx - 16, h * 0.66, 32, h * 0.32, potColour);
  return sprite(name, w, h, m);
}

function openSign() {
  const w = 96, h = 52;
  return sprite('decor-open-sign', w, h,
    `<path d="M30 0L${w / 2} 8L${w - 30} 0" fill="none" stroke="${OUT}" stroke-width="2"/>` +
    box(3, 8, w - 6, h - 11, 10, '#2E2A3A', { hl: 0.12, sh: 0 }) +
    `<text x="${w / 2}" y="${h - 13}" font-family="Fredoka, sans-serif" font-weight="700" font-size="25" text-anchor="middle" ` +
    `fill="#FF5C8A" stroke="#FFD1E0" stroke-width="1">OPEN</text>`);
}

// A swatch of the counter's new colour: a strip of wood in that tint.
function counterSwatch(name, colour) {
  const w = 150, h = 62;
  let m = box(3, 10, w - 6, h - 16, 8, colour, { hl: 0.3, sh: 0.15 });
  // Stops 10 units short of the right edge: a width of 150 gets seams at 30, 60, 90 and 120.
  for (let x = 30; x < w - 10; x += 30) m += `<path d="M${x} 16V${h - 10}" stroke="${mix(colour, '#000000', 0.2)}" stroke-width="2"/>`;
  return sprite(name, w, h, m);
}

function hangingPlant() {
  const w = 70, h = 96;
  let m = `<path d="M35 0V30M35 30L18 44M35 30L52 44" stroke="${OUT}" stroke-width="2"/>`;
  // The pot goes down before the leaves here, the reverse of plant(), so that the foliage spills
  // over its front.
  m += pot(13, 42, 44, 24, '#B9773E');
  [[14, 70, 100], [24, 80, 95], [46, 78, 80], [56, 68, 75], [35, 86, 90]].forEach(([x, y, a], i) => {
    m += leaf(x, y, 11, 5, a, i % 2 ? '#3E9A45' : '#5CC15F');
  });
  m += `<path d="M20 62Q16 80 12 92M50 62Q56 78 58 90" fill="none" stroke="#3E9A45" stroke-width="2.5"/>`;
  return sprite('decor-hanging-plant', w, h, m);
}

function sconce(x) {
  return box(x - 8, 26, 16, 34, 4, '#6B4A2E', { hl: 0.2, sh: 0 }) +
    `<path d="M${x - 18} 26L${x - 10} 2H${x + 10}L${x + 18} 26Z" fill="#FFE9A8" stroke="${OUT}" stroke-width="2.5" stroke-linejoin="round"/>` +
    `<ellipse cx="${x}" cy="14" rx="5" ry="8" fill="#FFD23F" opacity="0.9"/>`;
}

function sconces(name = 'decor-sconces', w = 390) {
  // Only the gap depends on w. Each centre stays 22 from its edge, so at 120 the pair stands at 22
  // and 98, still full size.
  return sprite(name, w, 64, sconce(22) + sconce(w - 22));
}

function horseshoe() {
  const s = 54;
  // The same path is stroked twice, 13 wide in the outline colour and then 8 wide in grey, which
  // leaves a 2.5 unit outline on both sides.
  return sprite('decor-horseshoe', s, s,
    `<path d="M12 50V24A15 15 0 0 1 42 24V50" fill="none" stroke="${OUT}" stroke-width="13" stroke-linecap="round"/>` +
    `<path d="M12 50V24A15 15 0 0 1 42 24V50" fill="none" stroke="#B8C1CC" stroke-width="8" stroke-linecap="round"/>` +
    [[12, 40], [12, 28], [42, 40], [42, 28], [20, 13], [34, 13]].map(([x, y]) => `<circle cx="${x}" cy="${y}" r="1.8" fill="${OUT}"/>`).join('') +
    `<circle cx="27" cy="3" r="2.5" fill="${OUT}"/>`);
}

function wheel() {
  const s = 84, c = s / 2;
  let m = `<circle cx="${c}" cy="${c}" r="${c - 4}" fill="none" stroke="${OUT}" stroke-width="12"/>`;
  m += `<circle cx="${c}" cy="${c}" r="${c - 4}" fill="none" stroke="#B9773E" stroke-width="7"/>`;
  // Each spoke stops 2 units short of the centre, and the hub painted afterwards covers the inner
  // ends.
  for (let i = 0; i < 8; i++) {
    m += `<rect x="${c - 3}" y="8" width="6" height="${c - 10}" fill="#9C6330" stroke="${OUT}" stroke-width="2" transform="rotate(${i * 45} ${c} ${c})"/>`;
  }
  m += oval(c, c, 9, 9, '#6B4A2E', { hl: 0.2, sh: 0 });
  return sprite('decor-wheel', s, s, m);
}

function cowbell() {
  const w = 48, h = 60;
  return sprite('decor-cowbell', w, h,
    `<path d="M24 0V10" stroke="${OUT}" stroke-width="3"/>` +
    `<path d="M12 12H36L44 50H4Z" fill="#D4A73A" stroke="${OUT}" stroke-width="${SW}" stroke-linejoin="round"/>` +
    `<path d="M16 18L12 44" stroke="#FFE28A" stroke-width="3" stroke-linecap="round"/>` +
    `<circle cx="24" cy="53" r="5" fill="#6B4A2E" stroke="${OUT}" stroke-width="2"/>`);
}

function decorations() {
  return [
    bunting('decor-bunting', 1100, 44, ['#E8604C', '#FFD23F', '#5BC25B', '#5AA9E6']),
    lamps(),
    wallClock(),
    plant(),
    openSign(),
    flowers(),
    cactus('decor-cactus', 48, 64, '#E8604C'),
    counterSwatch('decor-counter-mint', '#8FE3C4'),
    bunting('decor-pennants', 1160, 40, ['#C0392B', '#F3E3C3', '#6B4A2E']),
    hangingPlant(),
    sconces(),
    horseshoe(),
    wheel(),
    cactus('decor-cactus-pot', 64, 70, '#B9773E'),
    cowbell(),
    counterSwatch('decor-counter-red', '#E07A6A'),
  ];
}

// The shop's own pictures: a card per piece and an achievement's tile, at the size they are drawn, and short pieces of
// the long garlands and lamp rows, which shrunk whole to a card would be a thin line of dots.
function shopPictures() {
  return [
    sprite('decor-card', 196, 150, row(196, 150)),
    sprite('achievement-tile', 172, 122, row(172, 122)),
    bunting('decor-bunting-thumb', 150, 44, ['#E8604C', '#FFD23F', '#5BC25B', '#5AA9E6'], 4, 18),
    bunting('decor-pennants-thumb', 150, 40, ['#C0392B', '#F3E3C3', '#6B4A2E'], 4, 18),
    lampsThumb(),
    sconces('decor-sconces-thumb', 120),
  ];
}

/**
 * Names double as file names in both directories, so they must be unique: a duplicate would
 * overwrite the earlier picture.
 */
const all = [...badges(), ...decorations(), ...shopPictures()];
fs.mkdirSync(scratch, { recursive: true });
// FONTCONFIG_FILE takes the place of the default configuration, so the system's own file is
// included to keep its fonts available; ignore_missing lets that file be absent.
fs.writeFileSync(fontConfig, '<?xml version="1.0"?>\n<!DOCTYPE fontconfig SYSTEM "fonts.dtd">\n<fontconfig>\n' +
  '  <include ignore_missing="yes">/etc/fonts/fonts.conf</include>\n' +
  `  <dir>${fontsDir}</dir>\n  <cachedir>${path.join(scratch, 'font-cache')}</cachedir>\n</fontconfig>\n`);
/**
 * Passing env to a child replaces its whole environment, so the current one is copied to keep PATH
 * and the rest.
 */
const env = { ...process.env, FONTCONFIG_FILE: fontConfig };
const manifest = [];
for (const s of all) {
  const file = path.join(scratch, `${s.name}.svg`);
  fs.writeFileSync(file, s.svg);
  // Runs one sprite at a time and throws if the program is missing or fails. Sprites rendered
  // before that stay in place, but the manifest isn't written.
  execFileSync('rsvg-convert', ['-w', String(s.w), '-h', String(s.h), '-o', path.join(spritesDir, `${s.name}.png`), file], { env });
  manifest.push(`${s.name}\t${s.w}x${s.h}\t${s.source}`);
}
fs.writeFileSync(path.join(scratch, 'modes-manifest.tsv'), manifest.join('\n') + '\n');
console.log(`modes: ${all.length} sprites`);
