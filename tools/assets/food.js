// Side views of the food layers that stack into burgers and hot dogs, plus
// the bottle, the plate and the three glasses.
'use strict';

/**
 * Draws food, sauce, plate and glass sprites as SVG markup and returns them as one flat list of
 * records holding a name, a pixel size and a complete document. Solid shapes go through body or
 * box, which clip their inner markup to the silhouette and stroke the outline last, so details can
 * be drawn oversized and get trimmed. Markup added after such a call is not clipped and lies over
 * the outline. Scattered detail comes from rng with fixed seeds, so repeated builds give the same
 * picture.
 */
const { svg, body, box, path, fillPath, ellD, outlinedLine, rng, OUT } = require('./lib/svg');

const sprite = (name, w, h, markup) => ({ name, w, h, svg: svg(w, h, markup) });

/**
 * Each seed is [x, y, degrees]. The rotation names the seed's own centre as pivot; without it the
 * seed would swing around the sprite's origin and land elsewhere.
 */
function sesame(seeds) {
  return seeds.map(([x, y, r]) =>
    `<ellipse cx="${x}" cy="${y}" rx="4" ry="2.3" transform="rotate(${r} ${x} ${y})" fill="#FFF6DA" stroke="${OUT}" stroke-width="1.4"/>`).join('');
}

/**
 * The cream bands are plain strips wider than the bun, trimmed to its curve by the clip in body.
 * Bottom halves carry the band on their upper edge and top halves on their lower edge, so the cut
 * faces meet when stacked. Sesame is added after body, so seeds are not clipped.
 */
function buns() {
  const bottom = 'M9 6H111Q116 6 116 11C116 27 104 36 88 36H32C16 36 4 27 4 11Q4 6 9 6Z';
  const top = 'M4 48C4 20 30 5 60 5C90 5 116 20 116 48Q116 52 111 52H9Q4 52 4 48Z';
  const dogBottom = 'M6 10Q75 28 144 10Q148 40 120 40H30Q2 40 6 10Z';
  const dogTop = 'M6 32C6 14 20 6 40 6H110C130 6 144 14 144 32Q144 36 139 36H11Q6 36 6 32Z';
  return [
    sprite('Burger Bun', 120, 40, body(bottom, '#EFA13C', [4, 6, 112, 29], {
      hl: 0.12, inner: '<rect x="0" y="6" width="120" height="8" fill="#FBE2AE"/>',
    })),
    sprite('B-U', 120, 56, body(top, '#F2A53F', [4, 5, 112, 47], {
      inner: '<rect x="0" y="45" width="120" height="8" fill="#FBE2AE"/>',
    }) + sesame([[36, 20, -20], [58, 14, 5], [80, 19, 22], [46, 32, -8], [70, 31, 12], [24, 35, -30], [93, 34, 30]])),
    sprite('Hot Dog Bun', 150, 44, body(dogBottom, '#EFA13C', [4, 10, 142, 30], {
      hl: 0.1, inner: '<path d="M0 4Q75 26 150 4V16Q75 36 0 16Z" fill="#FBE2AE"/>',
    })),
    sprite('B-F', 150, 40, body(dogTop, '#F2A53F', [6, 6, 138, 30], {
      inner: '<rect x="0" y="29" width="150" height="8" fill="#FBE2AE"/>',
    })),
  ];
}

/**
 * Scatters n dots whose centres lie in the box x, y, w, h. Radii run from 0.6 to 1.2 times r, so a
 * dot can reach past the box by its radius. Each dot takes three numbers in the order x, y,
 * radius; changing that order or adding a draw moves the dots that follow.
 */
function specks(seed, n, x, y, w, h, colour, r = 2) {
  const rnd = rng(seed);
  let s = '';
  for (let i = 0; i < n; i++) {
    s += `<circle cx="${(x + rnd() * w).toFixed(1)}" cy="${(y + rnd() * h).toFixed(1)}" r="${(r * (0.6 + rnd() * 0.6)).toFixed(1)}" fill="${colour}"/>`;
  }
  return s;
}

// A patty is a thick round disc seen a little from above: its top face and, below it, its side. A sausage is a long thin
// tube with a slight bend and twisted ends. Raw, cooked and burnt keep each shape, so the two never look alike. Both are
// 107 px long, the box the later burners fit meat into, so every burner shows meat at its own size and neighbours clear.
const PATTY = { w: 107, h: 40, cx: 53.5, top: 15, rx: 49.5, ry: 11, side: 11 };
/**
 * The line is the tube's centre. With the 2.8 outline on each side the stroke is 17.6 wide, so it
 * spans y 0.2 to 21.3 and just fits the 22 px height.
 */
const SAUSAGE = { w: 107, h: 22, line: 'M14 9Q53.5 16 93 9', thick: 12 };

/**
 * The look supplies name, top, side, shine and face markup; sideMarks is optional. The face markup
 * is clipped twice, to the top ellipse here and to the whole outline in body, while sideMarks is
 * held only by the outline.
 */
function patty(look) {
  const { cx, top, rx, ry, side } = PATTY;
  // Runs over the back edge, down the side and back along the front. With the PATTY numbers it
  // spans x 4 to 103 and y 4 to 37, which leaves room for half the outline stroke inside 107 x 40.
  const outline = `M${cx - rx} ${top}A${rx} ${ry} 0 0 1 ${cx + rx} ${top}V${top + side}A${rx} ${ry} 0 0 1 ${cx - rx} ${top + side}Z`;
  const face = ellD(cx, top, rx, ry);
  // The id must differ from the numbered ids that body hands out, because both clips sit in the
  // same document.
  const id = `pf-${look.name}`;
  const inner = `<clipPath id="${id}"><path d="${face}"/></clipPath>` +
    `<path d="${face}" fill="${look.top}"/>` +
    `<g clip-path="url(#${id})">${look.face}` +
    `<path d="${ellD(cx - 8, top - 5, rx * 0.62, ry * 0.42)}" fill="#fff" opacity="${look.shine}"/></g>` +
    // The rim where the top face meets the side.
    `<path d="M${cx - rx} ${top}A${rx} ${ry} 0 0 0 ${cx + rx} ${top}" fill="none" stroke="${OUT}" stroke-width="2" opacity="0.75"/>` +
    (look.sideMarks || '');
  // The standard highlight is off because the shine ellipse above already plays that part,
  // confined to the top face.
  return body(outline, look.side, [cx - rx, top - ry, 2 * rx, 2 * ry + side], { hl: 0, sh: 0.18, inner });
}

/**
 * Five slanted bars, starting at x 18, 35, 52, 69 and 86. Their ends run past the top ellipse, so
 * they belong in a look's face, where patty trims them.
 */
function grillMarks(colour) {
  let s = '';
  for (let x = 18; x <= 88; x += 17) s += `<path d="M${x} 6L${x + 11} 25" stroke="${colour}" stroke-width="4.5" stroke-linecap="round" opacity="0.85"/>`;
  return s;
}

/**
 * Nothing is clipped here, unlike in patty, so marks must already lie within the tube.
 */
function sausage(look) {
  const { line, thick } = SAUSAGE;
  // The end knobs come first so that the tube covers their inner halves.
  const ends = [[5.5, 8], [101.5, 8]].map(([x, y]) =>
    `<circle cx="${x}" cy="${y}" r="3.2" fill="${look.tip}" stroke="${OUT}" stroke-width="2"/>`).join('');
  return ends + outlinedLine(line, look.skin, thick, { sw: 2.8 }) +
    (look.marks || '') +
    `<path d="M22 9.2Q53.5 14.6 85 9.2" fill="none" stroke="#fff" stroke-width="2.8" stroke-linecap="round" opacity="${look.shine}"/>` +
    `<path d="M18 14.5Q53.5 21 89 14.5" fill="none" stroke="#000" stroke-width="2.6" stroke-linecap="round" opacity="0.16"/>`;
}

function sausageMarks(colour) {
  let s = '';
  for (let x = 26; x <= 82; x += 14) {
    // This is the exact height of the SAUSAGE centre line at x: 9 at the ends and 12.5 in the
    // middle. At x = 26 the bracket is about 0.515, so y is 10.8 and the mark runs from (23.5,
    // 7.3) to (28.5, 15.8). If that line changes, the constants 9, 7, 53.5 and 39.5 must change
    // with it.
    const y = 9 + 7 * (1 - Math.pow((x - 53.5) / 39.5, 2)) / 2;
    s += `<path d="M${x - 2.5} ${(y - 3.5).toFixed(1)}L${x + 2.5} ${(y + 5).toFixed(1)}" stroke="${colour}" stroke-width="3" stroke-linecap="round" opacity="0.8"/>`;
  }
  return s;
}

function meats() {
  const { w: pw, h: ph } = PATTY;
  const { w: sw, h: sh } = SAUSAGE;
  // The pale and dark specks use different seeds; with one seed the dark dots would fall almost on
  // top of the pale ones, since their boxes are nearly equal.
  const raw = patty({ name: 'raw', top: '#D9534E', side: '#A8302F', shine: 0.22,
    face: specks(11, 20, 12, 6, 82, 17, '#F6A5A0', 2.2) + specks(12, 9, 14, 6, 78, 17, '#9E2A2A', 1.6) });
  const cooked = patty({ name: 'cooked', top: '#8E4B29', side: '#5E2D16', shine: 0.18, face: grillMarks('#4A230F'),
    sideMarks: specks(15, 11, 9, 28, 89, 5, '#7A3F20', 1.6) });
  const burnt = patty({ name: 'burnt', top: '#3A2E2A', side: '#1F1917', shine: 0.08,
    face: specks(12, 15, 10, 6, 86, 17, '#9B938D', 2.4) + grillMarks('#151010') });
  const cookedSausage = { skin: '#C4572F', tip: '#9C3F1F', shine: 0.42, marks: sausageMarks('#7F3318') };
  return [
    // Raw meat is its own look; the plain names show cooked meat, as order bubbles and plates picture it.
    sprite('Patty Raw', pw, ph, raw),
    sprite('Patty', pw, ph, cooked),
    sprite('Patty Cooked', pw, ph, cooked),
    sprite('Patty Burnt', pw, ph, burnt),
    sprite('Sausage Raw', sw, sh, sausage({ skin: '#F5B3AC', tip: '#E8958E', shine: 0.5 })),
    sprite('Sausage', sw, sh, sausage(cookedSausage)),
    sprite('Sausage Cooked', sw, sh, sausage(cookedSausage)),
    sprite('Sausage Burnt', sw, sh, sausage({ skin: '#2F2624', tip: '#1F1917', shine: 0.1, marks: specks(14, 12, 12, 6, 82, 9, '#9B938D', 2) })),
  ];
}

function vegetables() {
  // Lettuce: a solid leaf band with an uneven frilly hem hanging below.
  const rnd = rng(5);
  let leaf = 'M5 9Q20 4 36 7T66 6T96 7T119 8Q122 11 120 15';
  // Walks the hem from right to left in scallops 11 to 19 px wide. The last step is cut to x - 5,
  // so from x = 16 it is 11 and lands on 5. Stopping at 6 rather than 5 keeps a rounding remainder
  // from adding another tiny scallop.
  for (let x = 120; x > 6;) {
    const step = Math.min(x - 5, 11 + rnd() * 8);
    leaf += `Q${(x - step / 2).toFixed(1)} ${(19 + rnd() * 2.5).toFixed(1)} ${(x - step).toFixed(1)} ${(14 + rnd() * 2).toFixed(1)}`;
    x -= step;
  }
  leaf += 'Q3 13 5 9Z';
  const veins = [18, 40, 62, 84, 104].map(x => `<path d="M${x} 8Q${x + 4} 11 ${x + 2} 16" stroke="#B5E37A" stroke-width="2.2" fill="none" stroke-linecap="round"/>`).join('') +
    '<path d="M8 10Q60 7 116 10" stroke="#B5E37A" stroke-width="2" fill="none" opacity="0.8"/>';
  const slice = (x, y) => box(x, y, 52, 12, 6, '#E5443B', {
    hl: 0.25, inner: `<rect x="${x}" y="${y + 4}" width="52" height="4" fill="#F47C68"/>` +
      [12, 26, 40].map(d => `<ellipse cx="${x + d}" cy="${y + 6}" rx="2.4" ry="1.4" fill="#FCE38A"/>`).join(''),
  });
  // The same ellipse is stroked 7 wide in dark and then 3 wide in purple, which leaves a 2 px
  // outline on both sides of the ring. Its height is 11 + 7 = 18, the full sprite.
  const ring = (cx) => `<ellipse cx="${cx}" cy="9" rx="16" ry="5.5" fill="#F8F0FA" stroke="${OUT}" stroke-width="7"/>` +
    `<ellipse cx="${cx}" cy="9" rx="16" ry="5.5" fill="#F8F0FA" stroke="#A358B0" stroke-width="3"/>` +
    `<ellipse cx="${cx}" cy="9" rx="9" ry="2.4" fill="none" stroke="#D6A8DD" stroke-width="2"/>`;
  return [
    sprite('Lettuce', 124, 22, body(leaf, '#78C142', [4, 4, 118, 17], { hl: 0.15, sh: 0.15, inner: veins })),
    sprite('Tomato', 112, 20, slice(4, 5) + slice(56, 3)),
    sprite('Onion', 108, 18, ring(24) + ring(54) + ring(84)),
  ];
}

function sauce() {
  let zig = 'M8 12';
  // Odd points sit at y 6 and even ones at 12, so the zigzag ends low, as it began, at x = 8 + 8 *
  // 14.25 = 122.
  for (let i = 1; i <= 8; i++) zig += `L${8 + i * 14.25} ${i % 2 ? 6 : 12}`;
  // The nozzle, cap and bottle are painted in that order, each hiding the lower edge of the one
  // before. The reduced hlFrac ends the highlight near y 50, above the label at 58.
  const bottle = 'M12 42Q12 30 22 29H34Q44 30 44 42V99Q44 106 37 106H19Q12 106 12 99Z';
  return [
    sprite('Ketchup', 130, 18, outlinedLine(zig, '#D92A2F', 5.5, { sw: 2.3 }) +
      `<path d="${zig}" fill="none" stroke="#fff" stroke-width="1.4" opacity="0.35" transform="translate(0 -1)"/>`),
    sprite('Ketchup Bottle', 56, 110,
      path('M24 17L26 4H30L32 17Z', '#F4F4F4') +
      box(16, 16, 24, 14, 4, '#FFFFFF', { hl: 0 }) +
      body(bottle, '#D92A2F', [12, 29, 32, 77], {
        hlFrac: 0.2, inner: '<rect x="12" y="58" width="32" height="22" fill="#FFF4DA"/>' +
          `<circle cx="28" cy="69" r="6" fill="#E5443B" stroke="${OUT}" stroke-width="1.6"/><path d="M26 63Q28 60 31 62" stroke="#5BAE3C" stroke-width="2.4" fill="none" stroke-linecap="round"/>`,
      })),
  ];
}

function plate() {
  return sprite('Plate', 150, 56,
    body(ellD(75, 28, 71, 24), '#FFFFFF', [4, 4, 142, 48], { hl: 0, sh: 0.06 }) +
    `<path d="${ellD(75, 26, 50, 14)}" fill="#EEF2F6" stroke="#CCD5DE" stroke-width="2.5"/>` +
    fillPath('M40 18Q75 8 110 18Q75 14 40 18Z', '#fff', 0.9));
}

// Glass sides taper slightly; liquid sits inside the same outline.
function glass(name, liquid, extra = '') {
  const g = 'M8 8H72L64 103Q63.5 106 60 106H20Q16.5 106 16 103Z';
  let inner = '';
  // The liquid is [fill, surface colour, optional markup], or null for an empty glass. The
  // rectangle and surface ellipse are wider than the glass, and the clip gives them its tapered
  // sides.
  if (liquid) {
    inner += `<rect x="0" y="34" width="80" height="80" fill="${liquid[0]}"/>` +
      `<ellipse cx="40" cy="34" rx="31" ry="4" fill="${liquid[1]}"/>` + (liquid[2] || '');
  }
  // Added after the liquid so the reflection stays visible on full glasses too.
  inner += '<path d="M16 14H24L27 98H21Z" fill="#fff" opacity="0.55"/>';
  // The extra markup stays outside the clip, which lets a fruit slice or straw stick out over the
  // rim.
  return sprite(name, 80, 110, body(g, '#DDF1FB', [8, 8, 64, 98], { hl: 0, sh: 0.05, inner }) + extra);
}

function drinks() {
  const bubbles = [[30, 60, 2.5], [46, 78, 2], [38, 92, 2.8], [52, 52, 1.8]]
    .map(([x, y, r]) => `<circle cx="${x}" cy="${y}" r="${r}" fill="#fff" opacity="0.7"/>`).join('');
  const orangeSlice = `<path d="M52 14A14 14 0 0 1 78 14Z" fill="#FF9A1F" stroke="${OUT}" stroke-width="2.6" stroke-linejoin="round"/>` +
    '<path d="M56 13A10 10 0 0 1 74 13Z" fill="#FFC766"/>';
  const lemonSlice = `<path d="M50 14A14 14 0 0 1 76 14Z" fill="#F2D21B" stroke="${OUT}" stroke-width="2.6" stroke-linejoin="round"/>` +
    '<path d="M54 13A10 10 0 0 1 72 13Z" fill="#FFF3A0"/>';
  // Starts at y 60, well below the liquid surface at 34, so the straw seems to stand in the drink.
  const straw = outlinedLine('M30 60L22 2', '#F05A7E', 5, { sw: 1.8 });
  return [
    glass('Orange Juice', ['#FF9F2E', '#FFC061', bubbles], orangeSlice),
    glass('Lemonade', ['#FFE45A', '#FFF199', bubbles], straw + lemonSlice),
    glass('Glass Empty', null),
  ];
}

/** Food layers, sauces, plate and glasses. */
function food() {
  // plate() returns a single record rather than an array, so it is the one entry that is not
  // spread.
  return [...buns(), ...meats(), ...vegetables(), ...sauce(), plate(), ...drinks()];
}

module.exports = { food };
